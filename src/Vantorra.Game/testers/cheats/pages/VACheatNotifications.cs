/*
 * Shows the delay, texts, id and badge of a notification as editable fields in the testers'
 * editor, each with a starting value. The class itself reads none of them, so a changed value has
 * no effect within this page.
 */
namespace Vantorra.Game.Testers;

/// <summary>Holds the values of a test notification. Its actions do nothing.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatNotifications : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public int start_seconds = 2;

    [ExposeField(GroupName = VACheats.Group)]
    public string notifMsg = "Test";

    [ExposeField(GroupName = VACheats.Group)]
    public string notifTitle = "Vantorra";

    [ExposeField(GroupName = VACheats.Group)]
    public string notifId = "debugNotifs";

    [ExposeField(GroupName = VACheats.Group)]
    public string badgeIcon = "badge_icon_1";

    [ExposeField(GroupName = VACheats.Group)]
    public string badgeColor = "#1AB7E6";

    public override string GetConsoleDisplayName => "Notifications";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SendComplexNotification()
    {
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SendNotification()
    {
    }
}
