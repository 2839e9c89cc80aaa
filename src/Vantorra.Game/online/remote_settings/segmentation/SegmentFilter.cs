namespace Vantorra.Game.Online;

/// <summary>Whom a baseline or a test is for. An empty filter admits nobody.</summary>
public sealed class SegmentFilter
{
    public string[] environments = [];
    public string[] platforms = [];

    /// <summary>Inclusive; empty for no bound.</summary>
    public string minVersion = "";

    /// <inheritdoc cref="minVersion"/>
    public string maxVersion = "";

    public string[] countries = [];
    public bool isCountriesWhitelist;

    public bool Matches(Segment segment) =>
        environments.Contains(segment.environment)
        && platforms.Contains(segment.platform)
        && (minVersion.Length == 0 || IsAtMost(minVersion, segment.appVersion))
        && (maxVersion.Length == 0 || IsAtMost(segment.appVersion, maxVersion))
        && countries.Contains(segment.countryCode) == isCountriesWhitelist;

    /// <summary>Null for a filter that holds in production and in development alike.</summary>
    public string? GetEnvironmentType() => (environments.Contains(Environment.PROD), environments.Contains(Environment.DEV)) switch
    {
        (true, true) => null,
        (true, false) => "Prod",
        (false, true) => "Dev",
        _ => "Test",
    };

    // A missing part ranks lowest, so "1.2" is below "1.2.0".
    static bool IsAtMost(string lower, string upper) =>
        Version.TryParse(lower, out var low) && Version.TryParse(upper, out var high) && low <= high;

    public static class Environment
    {
        public const string PROD = "prod";
        public const string DEV = "dev";
        public const string TEST = "test";
    }

    public static class Platform
    {
        public const string IOS = "ios";
        public const string ANDROID = "android";
    }
}
