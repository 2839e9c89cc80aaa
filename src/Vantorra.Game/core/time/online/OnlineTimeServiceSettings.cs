namespace Vantorra.Game.Core;

/// <summary>How the <see cref="OnlineTimeService"/> measures.</summary>
public sealed class OnlineTimeServiceSettings
{
    const string SettingsPath = "OnlineTime/OnlineTimeServiceSettings";

    /// <summary>Any web server whose answers carry a Date header; the game clock asks the same one.</summary>
    public string OnlineCheckUrl => DeploymentSettings.Current["clock.url"];

    public DebugStateEnum DebugState { get; set; }

    public ServiceUpdateStateEnum ServiceUpdateState { get; set; }

    /// <summary>The attempts of one measurement, in total.</summary>
    public int OnlineCheckRetryCount { get; set; } = 3;

    /// <summary>In milliseconds.</summary>
    public int DelayBetweenRetries { get; set; } = 200;

    /// <summary>The seconds that one attempt may take.</summary>
    public float UpdateClockTimeout { get; set; } = 2;

    public static OnlineTimeServiceSettings GetSettings() => Content.FindSettings<OnlineTimeServiceSettings>(SettingsPath) ?? new();
}
