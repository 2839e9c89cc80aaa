namespace Vantorra.Engine;

/// <summary>A notification as the system is handed it.</summary>
public sealed record ScheduledNotification
{
    public string ChannelId { get; init; } = "";

    /// <summary>On the player's wall clock.</summary>
    public DateTime FireTime { get; init; }

    public string Title { get; init; } = "";

    public string Text { get; init; } = "";

    /// <summary>Comes back when the app is opened from this notification.</summary>
    public string IntentData { get; init; } = "";

    /// <summary>As "#RRGGBBAA".</summary>
    public string Color { get; init; } = "";

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public bool IsBigText { get; init; }
}
