/*
 * Shows testers one switch, off at first, beside three actions with empty bodies. The switch is a
 * plain field that no method here reads.
 */
namespace Vantorra.Game.Testers;

/// <summary>Switches for debugging notifications. Its actions do nothing.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatNotificationsDebug : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public bool isDebugNotifications;

    public override string GetConsoleDisplayName => "Notifications - Debug";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ApplyIsDebugValue()
    {
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void LaunchNotifications()
    {
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ClearNotifications()
    {
    }
}
