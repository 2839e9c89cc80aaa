namespace Vantorra.Engine;

/// <summary>How the game came onto the device. Analytics sends these names.</summary>
public enum InstallMode
{
    Unknown,
    Store,
    DeveloperBuild,
    Adhoc,
    Enterprise,
    Editor,
}
