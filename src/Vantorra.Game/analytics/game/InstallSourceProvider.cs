/*
 * Translates the device's install mode into the game's own numbered install sources, with Unknown
 * for a mode that has no case of its own.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Names where this copy of the game came from.</summary>
public sealed class InstallSourceProvider : Component
{
    public enum InstallSource
    {
        Editor = -1,
        Debug = 0,
        Test = 1,
        Store = 2,
        Unknown = 9999,
    }

    public static InstallSource GetInstallSource() => Device.Facts.InstallMode switch
    {
        InstallMode.Store => InstallSource.Store,
        InstallMode.DeveloperBuild => InstallSource.Debug,
        InstallMode.Adhoc => InstallSource.Test,
        InstallMode.Editor => InstallSource.Editor,
        _ => InstallSource.Unknown,
    };
}
