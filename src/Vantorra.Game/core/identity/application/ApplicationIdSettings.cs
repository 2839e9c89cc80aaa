/*
 * Holds the application's names and version, loaded by GetSettings, which logs an error and
 * returns null when none are found; ApplicationIdService then fails to start.
 */
namespace Vantorra.Game.Core;

/// <summary>The application's names and version.</summary>
public sealed class ApplicationIdSettings
{
    public const string PATH_IN_RESOURCES = "ApplicationId/ApplicationIdSettings";

    public string _orgSlug = "quorvel";
    public string _appSlug = "";
    public string _version = "0.0.1";
    public int _buildNumber;
    public int _versionCode;

    public string EntityId => $"{_orgSlug}.{_appSlug}";

    /// <summary>
    /// A version needs two to four numeric parts: "0.0.1" parses, while "1" or "1.0-beta" gives
    /// 0.0.
    /// </summary>
    public Version VersionAsObject => Version.TryParse(_version, out var version) ? version : new Version(0, 0);

    public static ApplicationIdSettings? GetSettings()
    {
        var settings = Content.FindSettings<ApplicationIdSettings>(PATH_IN_RESOURCES);
        if (settings == null)
            Log.Error(
                "Could not find settings for the ApplicationId. Please run once in Editor mode to generate them in your Resources folder.");
        return settings;
    }
}
