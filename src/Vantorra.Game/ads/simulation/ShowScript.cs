namespace Vantorra.Game.Ads;

/// <summary>How a simulated full-screen ad goes.</summary>
public enum ShowScript
{
    /// <summary>It plays to its end, gives its reward and closes.</summary>
    Complete,
    Fail,

    /// <summary>Nothing is shown, and nothing is ever answered.</summary>
    Hang,

    /// <summary>It closes half-way, without a reward.</summary>
    CloseEarly,

    /// <summary>The reward comes only after it has closed.</summary>
    RewardLate,
}
