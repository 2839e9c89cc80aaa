namespace Vantorra.Game.Core;

/// <summary>Ranks services by their assembly, for tools that compose a service list.</summary>
public sealed class ServicesInitOrder
{
    const int RankStep = 100;

    public List<string> servicesAssemblyNames = [];

    /// <summary>Comparable with <see cref="ServiceAttribute.InitOrder"/>; 0 for an assembly that is not listed.</summary>
    public int GetInitOrder(string assemblyName) => (servicesAssemblyNames.IndexOf(assemblyName) + 1) * RankStep;
}
