namespace Vantorra.Game.Ads;

/// <summary>The base of a provider's own settings asset.</summary>
public abstract class MediationConfigTemplate(string name)
{
    public const string FILE_PATH = "Ads";

    public string Name => name;

    /// <summary>The asset that is named after its type; null when there is none.</summary>
    public static T? GetInstance<T>() where T : MediationConfigTemplate => Content.FindSettings<T>($"{FILE_PATH}/{typeof(T).Name}");
}
