namespace Vantorra.Game.Progression;

/// <summary>When a game day begins and how far the device clock is trusted.</summary>
public sealed class ClockManagerSettingsScriptable : AssetEditorUpdatable, ICheckedContent
{
    public int dayStartingHour;

    /// <summary>Any kind but local puts the game on UTC.</summary>
    public DateTimeKind defaultClockType = DateTimeKind.Local;

    public bool enableOnlineCheck = true;
    public bool useOnlineClockToGetRealDate;

    /// <summary>Any address whose replies carry a Date header. It belongs to the deployment, so none is built in.</summary>
    public string onlineCheckURL = DeploymentSettings.Current["clock.url"];

    public int allowedDifferenceInSeconds = 600;

    /// <summary>Without an address the clock goes by the device alone.</summary>
    public bool ChecksOnline => enableOnlineCheck && onlineCheckURL.Length > 0;

    public void Check() =>
        ContentException.Require(dayStartingHour is >= 0 and < TimeSpan.HoursPerDay, nameof(dayStartingHour), "must be from 0 to 23");
}
