namespace Vantorra.Game.Gameplay;

/// <summary>
/// What the coaching has learnt of how this player acts on its words. It is the same person from one stage and one mode
/// to the next, so it is kept for as long as the game runs.
/// </summary>
public sealed class PlayerPace
{
    static readonly AppLocal<PlayerPace> current = new(() => new());

    /// <summary>The player of the game that is running.</summary>
    public static PlayerPace Current => current.Value;

    /// <summary>How late this player acts on a word, as far as it has shown.</summary>
    public float LateSeconds { get; set; } = SwingCoach.FirstLateSeconds;

    /// <summary>
    /// This player lifts and presses again when a word to hold takes the place of the word to lift: one who kept the finger
    /// down through such a word acts only on a word still up, and is asked for the lift and the press one at a time.
    /// </summary>
    public bool IsTapping { get; set; } = true;

    /// <summary>Forgets what was learnt, as for someone new at the controls.</summary>
    public void Forget() => (LateSeconds, IsTapping) = (SwingCoach.FirstLateSeconds, true);
}
