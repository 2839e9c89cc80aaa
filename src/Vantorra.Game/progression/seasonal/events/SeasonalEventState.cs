namespace Vantorra.Game.Progression;

/// <summary>Where an event stands. <see cref="RewardWon"/> and <see cref="Completed"/> are only looks of its home widget.</summary>
public enum SeasonalEventState
{
    Unknown = 0,
    Waiting = 1,
    Teasing = 2,
    InProgress = 3,
    RewardWon = 4,
    Ended = 5,
    Completed = 6,
}
