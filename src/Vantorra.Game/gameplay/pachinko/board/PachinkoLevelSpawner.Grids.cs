namespace Vantorra.Game.Gameplay;

public sealed partial class PachinkoLevelSpawner
{
    /// <summary>The distance between the rows of a hexagonal grid whose spacing is 1.</summary>
    public const float Sqrt3Over2 = 0.8660254f;

    /// <param name="stretchToFill">Otherwise the grid keeps its spacing, and is centred.</param>
    public static IEnumerable<Vector2> GetHexGridInRect(Vector2 p0, Vector2 p1, float spacing, bool stretchToFill)
    {
        var size = p1 - p0;
        var steps = new Vector2((int)(size.X / (spacing / 2)), (int)(size.Y / spacing / Sqrt3Over2));

        // Testers can tune the board so that no step fits, and the loops below would then never end.
        if (spacing <= 0 || (stretchToFill && (steps.X < 1 || steps.Y < 1)))
            yield break;

        var step = stretchToFill ? size / steps : new Vector2(spacing / 2, spacing * Sqrt3Over2);
        var corner = stretchToFill ? p0 : p0 + (size - step * steps) / 2;
        bool isIndented = false;
        for (float y = corner.Y + step.Y / 2; y < p1.Y; y += step.Y, isIndented = !isIndented)
        {
            for (float x = corner.X + (isIndented ? 2 : 1) * step.X; x <= p1.X - 0.95f * step.X; x += 2 * step.X)
                yield return new(x, y);
        }
    }

    /// <summary>A hexagon with <paramref name="sideCount"/> points to a side.</summary>
    public static IEnumerable<Vector2> GetHexGrid(Vector2 p, int sideCount, float distance)
    {
        for (int row = 1 - sideCount; row < sideCount; row++)
        {
            float half = (2 * sideCount - Math.Abs(row) - 2) / 2f;
            for (float x = -half; x <= half; x++)
                yield return p + distance * new Vector2(x, Sqrt3Over2 * row);
        }
    }

    public static IEnumerable<Vector2> GetMaxPointsOnLine(Vector2 p0, Vector2 p1, float spacing, bool stretchToFill)
    {
        float length = Vector2.Distance(p0, p1);
        int count = (int)(length / spacing);
        if (stretchToFill)
            spacing = length / count;

        float margin = (length - spacing * count) / 2;
        for (int i = 0; i < count; i++)
            yield return Vector2.Lerp(p0, p1, Maths.Clamp01(((i + 0.5f) * spacing + margin) / length));
    }

    public static IEnumerable<Vector2> GetHexGridInCirc(Vector2 p, float rad, float spacing) =>
        GetHexGridInRect(p - new Vector2(rad), p + new Vector2(rad), spacing, stretchToFill: false).Where(point =>
            Vector2.Distance(point, p) <= rad);
}
