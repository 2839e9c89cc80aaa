/*
 * Holds the content of one pattern: its length, the heights at which it is entered and left, and
 * the things PatternTemplate builds from it. PatternFile.Check calls Check on each pattern with
 * its path in the file, which prefixes the field named in a failed requirement.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A stretch of a level, in world units from its own start. The view shows heights from -5 to 5.</summary>
public sealed class PatternData
{
    /// <summary>Where the next pattern starts.</summary>
    public float Length { get; init; }

    public HeightPosition Entry { get; init; } = HeightPositionsExtension.Any;

    public HeightPosition Exit { get; init; } = HeightPositionsExtension.Any;

    public StartData? Start { get; init; }

    public Vector2[] Targets { get; init; } = [];

    public MoverData[] Movers { get; init; } = [];

    public BumperData[] Bumpers { get; init; } = [];

    public BallData[] Balls { get; init; } = [];

    public WallData[] Walls { get; init; } = [];

    public SlopeData[] Slopes { get; init; } = [];

    public FinishData? Finish { get; init; }

    public void Check(string field)
    {
        // Root puts the end marker at Length, so a zero length would start the next pattern on top
        // of this one. A finish lifts the rule.
        ContentException.Require(Length > 0 || Finish != null, $"{field}.length", "must be above 0 in a pattern that another follows");
        ContentException.Require(
            Start is null or { Rivals.Length: <= StartData.MostRivals },
            $"{field}.start.rivals",
            $"at most {StartData.MostRivals}");
        // An empty list passes, as in the checks below, and a path of one point is enough.
        ContentException.Require(
            Movers.All(mover => mover.Path.Length > 0 && mover.Speed > 0),
            $"{field}.movers",
            "each needs a path and a speed above 0");
        ContentException.Require(Bumpers.All(bumper => bumper.Width >= BumperData.Narrowest), $"{field}.bumpers", "one is too narrow");
        ContentException.Require(Balls.All(ball => ball.Size > 0), $"{field}.balls", "a size must be above 0");
        ContentException.Require(Walls.All(wall => wall.Size is { X: > 0, Y: > 0 }), $"{field}.walls", "a size must be above 0");
        // Equal ends would give AsWall a length of zero and no direction for its angle.
        ContentException.Require(
            Slopes.All(slope => slope.From != slope.To && slope.Thickness > 0),
            $"{field}.slopes",
            "each needs two ends and a thickness");
    }
}
