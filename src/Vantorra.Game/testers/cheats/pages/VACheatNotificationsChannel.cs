/*
 * Gathers the properties of a notification channel in the editor's fields and hands them to the
 * local notification manager in one call. Editing a field changes nothing by itself, since the
 * values are read when the action runs.
 */
namespace Vantorra.Game.Testers;

/// <summary>Changes the channel of the game's reminders.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatNotificationsChannel : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public string channelId = "channel_id";

    [ExposeField(GroupName = VACheats.Group)]
    public string channelName = "Vantorra";

    [ExposeField(GroupName = VACheats.Group)]
    public ChannelImportance channelImportance = ChannelImportance.High;

    [ExposeField(GroupName = VACheats.Group)]
    public string channelDescription = "Notifications for the game";

    [ExposeField(GroupName = VACheats.Group)]
    public bool channelVibrations = true;

    [ExposeField(GroupName = VACheats.Group)]
    public bool channelLights = true;

    public override string GetConsoleDisplayName => "Notifications - Channel";

    /// <summary>
    /// The arguments go by position. Three are strings and two are bools, so the compiler would not
    /// notice if two of a kind were swapped.
    /// </summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetGlobalNotificationChannelSettings() => GameManager.Instance.gameLocalNotificationManager.SetChannelSettings(
        channelId, channelName, channelImportance, channelDescription, channelVibrations, channelLights);
}
