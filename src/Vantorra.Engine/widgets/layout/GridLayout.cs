/*
 * Gives each member one cell's size before the children lay themselves out, then places them by
 * index from the same Members list.
 */
namespace Vantorra.Engine;

/// <summary>Equal cells, row by row from the top. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set; } = 1;

    /// <summary>
    /// Rounds rows up: 7 members in 3 columns give (7 + 2) / 3 = 3. Columns must not be 0.
    /// </summary>
    private protected override Vector2 ContentSize =>
        new(LengthOf(Math.Min(Columns, Members.Count), CellSize.X), LengthOf((Members.Count + Columns - 1) / Columns, CellSize.Y));

    internal override void PlaceChildren()
    {
        var room = Room;
        float top = room.YMax - (room.Height - ContentSize.Y) * (1 - Alignment.Y);
        for (int i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            float left = room.X + (room.Width - LengthOf(Math.Min(Columns, Members.Count - row * Columns), CellSize.X)) * Alignment.X;
            Place(Members[i], new Vector2(left + column * (CellSize.X + Spacing), top - LengthOf(row + 1, CellSize.Y)));
        }
    }

    private protected override void SizeMembers()
    {
        foreach (var member in Members)
            member.SizeDelta = CellSize;
    }

    /// <summary>
    /// No gap follows the last cell: 3 cells of 100 with spacing 10 take 320. Zero cells would give
    /// -10, hence the floor.
    /// </summary>
    float LengthOf(int cells, float cell) => Math.Max(0, cells * (cell + Spacing) - Spacing);
}
