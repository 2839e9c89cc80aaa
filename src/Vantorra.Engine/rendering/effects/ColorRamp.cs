namespace Vantorra.Engine;

/// <summary>Blends through evenly spaced colours.</summary>
public static class ColorRamp
{
    /// <summary>The first colour at 0, the last at 1; white when there are none.</summary>
    public static Color Evaluate(ReadOnlySpan<Color> colors, float t)
    {
        if (colors.Length < 2)
            return colors.IsEmpty ? Color.White : colors[0];

        float place = Maths.Clamp01(t) * (colors.Length - 1);
        int index = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], place - index);
    }
}
