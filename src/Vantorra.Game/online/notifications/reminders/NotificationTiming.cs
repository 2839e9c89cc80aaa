namespace Vantorra.Game.Online;

/// <summary>The seconds from leaving to each slot.</summary>
public static class NotificationTiming
{
    public const int First = 86_400;
    public const int Second = 172_800;
    public const int Third = 259_200;
    public const int Fourth = 604_800;
    public const int Default = First;
}
