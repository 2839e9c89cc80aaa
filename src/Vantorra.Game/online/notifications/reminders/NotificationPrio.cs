namespace Vantorra.Game.Online;

/// <summary>The slots of the high-priority reminders, the soonest first.</summary>
public enum NotificationPrio
{
    FirstNotif,
    SecondNotif,
    ThirdNotif,
    LowNotif,
    Default,
}
