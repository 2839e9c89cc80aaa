namespace Vantorra.Game.Core;

/// <summary>Which services the <see cref="ServicesManager"/> runs, and how.</summary>
public sealed class ServicesManagerSettings
{
    public bool enableLogs;
    public bool instantiateServicesOnAwake = true;
    public bool initializeServicesOnAwake = true;

    /// <summary>The seconds that one service may take to start.</summary>
    public int serviceInitTimeout = 10;

    /// <summary>Type names as <see cref="Type.GetType(string)"/> takes them, in the order of starting.</summary>
    public List<string> registeredServices = [];

    public static ServicesManagerSettings For(params IEnumerable<Type> services) =>
        new() { registeredServices = [.. services.Select(type => type.AssemblyQualifiedName!)] };
}
