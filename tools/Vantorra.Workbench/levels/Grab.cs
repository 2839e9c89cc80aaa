namespace Vantorra.Workbench;

/// <summary>One take of the rope, as the player saw it.</summary>
/// <param name="Beyond">How far the target lay outside the view at the grab; 0 when it was on screen.</param>
/// <param name="SeenSeconds">How long the target had been on screen, without a break, before the grab.</param>
/// <param name="IsStrayBehind">The rope took a target behind the character that the player had not aimed at.</param>
/// <param name="Player">Who played the try in which the rope took it.</param>
/// <param name="IsInWonTry">That try reached the finish.</param>
public readonly record struct Grab(
    float Beyond, double SeenSeconds, bool IsStrayBehind, TrialPlayer Player = TrialPlayer.Steady, bool IsInWonTry = false)
{
    public bool IsOnScreen => Beyond <= 0;
}

/// <summary>One let-go of the rope, as the player saw it.</summary>
/// <param name="IsWhole">The target let go of was drawn wholly inside the view in that frame.</param>
/// <param name="IsInWonTry">That try reached the finish.</param>
public readonly record struct LetGo(bool IsWhole, TrialPlayer Player, bool IsInWonTry = false);

/// <summary>The kinds of player that a level's trial sends through it.</summary>
public enum TrialPlayer
{
    /// <summary>The autopilot's deliberate runs, in its steady habits or in varied ones.</summary>
    Steady,
    Sloppy,
    Novice,
}
