namespace Vantorra.Game.Gameplay;

/// <summary>The layouts of a board. Saves hold these numbers.</summary>
public enum PachinkoLevelType
{
    FullPegs = 0,
    Hexagon = 1,
    BigCircle = 2,
    PegsAndCups = 3,
    ConcentricPegCircles = 4,
    PegsAndSlopes = 5,
    Cups = 6,

    /// <summary>Whichever is the board of the day.</summary>
    Loop = 7,
}
