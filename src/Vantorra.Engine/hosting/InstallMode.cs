namespace Vantorra.Engine;

/// <summary>How the app came onto this device.</summary>
public enum InstallMode
{
    Unknown,
    Store,
    DeveloperBuild,
    AdHoc,
    Enterprise,
    Editor,
}
