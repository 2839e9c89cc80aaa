namespace Vantorra.Engine;

/// <summary>
/// A kind of notification that the player can mute. Ours have no badge, respect do-not-disturb and stay private on a lock screen.
/// </summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    ChannelImportance Importance,
    bool Lights,
    bool Vibration);
