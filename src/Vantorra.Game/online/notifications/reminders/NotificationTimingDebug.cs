namespace Vantorra.Game.Online;

/// <summary>The seconds from leaving to each slot, short enough for a tester to wait.</summary>
public static class NotificationTimingDebug
{
    public const int First = 60;
    public const int Second = 120;
    public const int Third = 180;
    public const int Fourth = 420;
    public const int Default = First;
}
