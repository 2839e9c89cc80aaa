/*
 * Chooses a board's layout and places its pegs. BuildLevel turns the requested type into one build
 * method and hands it the view, and that method combines rings, cups, ledges and fields of pegs.
 * Heights are fixed offsets from the view's edges or centre, so whoever moves one part must check
 * the fields next to it.
 */
namespace Vantorra.Game.Gameplay;

public sealed partial class PachinkoLevelSpawner
{
    /// <summary>How far above the board's foot the lowest field of pegs starts.</summary>
    const float FieldFoot = 3;

    /// <summary>The room above the highest field, in which the character swings.</summary>
    const float SwingRoom = 3.5f;

    const float CupBarSpacing = 0.65f;

    /// <summary>Places a layout's pegs, and answers which layout that was.</summary>
    public PachinkoLevelType BuildLevel(PachinkoLevelType levelType, Vector2 bottomLeft, Vector2 topRight)
    {
        var view = Rect.Between(bottomLeft, topRight);
        // A type that IsLayout rejects gives way to the manager's id; if that is out of range too,
        // the default arm builds full pegs. A new layout needs both an arm below and a number
        // under BoardCount.
        var layout = IsLayout(levelType) ? levelType : (PachinkoLevelType)Manager.PachinkoLevelId;
        Action<Rect> build = layout switch
        {
            PachinkoLevelType.Hexagon => BuildHexagon,
            PachinkoLevelType.BigCircle => BuildBigCircle,
            PachinkoLevelType.PegsAndCups => BuildPegsAndCups,
            PachinkoLevelType.ConcentricPegCircles => BuildRings,
            PachinkoLevelType.PegsAndSlopes => BuildPegsAndSlopes,
            PachinkoLevelType.Cups => BuildCups,
            _ => BuildFullPegs,
        };
        build(view);
        return IsLayout(layout) ? layout : PachinkoLevelType.FullPegs;
    }

    static bool IsLayout(PachinkoLevelType type) => (int)type is >= 0 and < PachinkoManager.BoardCount;

    /// <summary>
    /// Where the height sets the limit, the circle reaches from 3.25 above the foot to 4.25 below
    /// the top.
    /// </summary>
    static (Vector2 Centre, float Radius) CircleIn(Rect view) =>
        (view.Center - new Vector2(0, 0.5f), Math.Min(view.Height / 2 - 3.75f, view.Width / 2 - 0.5f));

    void BuildFullPegs(Rect view) => Field(view, FieldFoot, view.Height - SwingRoom);

    void BuildHexagon(Rect view)
    {
        foreach (var centre in GetHexGridInRect(new(view.X, view.Y + 6), new(view.XMax, view.YMax - 2.5f), 4, stretchToFill: false))
        {
            CircleOfRectPegs(centre, 1.5f, CupBarSpacing, 0, 1.25f);
            foreach (var point in GetHexGrid(centre, 2, 0.5f))
                SpawnPeg(point);
        }

        Field(view, FieldFoot, 6.5f);
    }

    void BuildBigCircle(Rect view)
    {
        var (centre, radius) = CircleIn(view);
        // Lifts the circle clear of the field below: its lowest point rises to at least 4.25, and
        // the outer bars, 0.25 further in, to 4.5.
        centre.Y += 1;
        float opening = Rng.Range(-60f, 60f);
        CircleOfRectPegs(centre, radius - 0.25f, 0.7f, opening, radius / 2);
        CircleOfRectPegs(centre, radius - 1.25f, 0.7f, opening + Rng.Range(-45f, 45f), (radius - 1) / 2);
        Field(view, FieldFoot, 4.5f);
    }

    void BuildPegsAndCups(Rect view)
    {
        float cupsY = view.Y + 7.75f;
        Field(view, 8.25f, view.Height - SwingRoom);
        // A width of 8 fits two cups, which the stretching sets 4 apart, at 2 and 6.
        foreach (var centre in GetMaxPointsOnLine(new(view.X, cupsY), new(view.XMax, cupsY), 3, stretchToFill: true))
            Cup(centre);
        Field(view, FieldFoot, 6.25f);
    }

    void BuildRings(Rect view)
    {
        var (centre, radius) = CircleIn(view);
        int rings = Math.Max((int)radius, 3);
        for (int ring = 1; ring <= rings; ring++)
            CircleOfPegs(centre, radius / rings * ring, 0.75f, 0, 0);
        // The loop starts at 1, as a ring of radius 0 has no circumference to space pegs along.
        SpawnPeg(centre);
    }

    void BuildPegsAndSlopes(Rect view)
    {
        float ledgeY = view.Y + 6.75f;
        Field(view, 8.25f, view.Height - SwingRoom);
        // Each ledge covers 0.4 of the width, so about the middle fifth stays open for the ball.
        FillWithSlopesSameHeight(new(view.X, ledgeY), new(view.XMax, ledgeY), 0.4f);
        Field(view, FieldFoot, 5.25f);
    }

    void BuildCups(Rect view)
    {
        // The lowest centres lie half a row, 1.3, or more above 4.5, so cups of radius 1 clear the
        // field under them.
        foreach (var centre in GetHexGridInRect(
            view.Min + new Vector2(0.25f, 4.5f),
            view.Max - new Vector2(0.25f, 2),
            3,
            stretchToFill: false))
            Cup(centre);
        Field(view, FieldFoot, 4.5f);
    }

    /// <summary>Regular pegs from wall to wall, between two heights above the board's foot.</summary>
    void Field(Rect view, float from, float to) =>
        FillRectangleWithPegs(new(view.X, view.Y + from), new(view.XMax, view.Y + to), randomness: 0);

    void Cup(Vector2 centre) => CircleOfRectPegs(centre, 1, CupBarSpacing, 0, arcGap: 2);
}
