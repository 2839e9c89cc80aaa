namespace Vantorra.Game.Core;

/// <summary>A colour for a name that is the same in every run.</summary>
public static class ColorExtensions
{
    // Deep blues are hard to read on dark panels, so hues from here on are moved past them.
    const float FirstSkippedHue = 11 / 18f;
    const float SkippedHues = 5 / 36f;

    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Unlike the framework's hash of a text, it does not change between runs.</summary>
    public static int GetHashCode(string? text) => (text ?? "").Aggregate(0, static (hash, character) => unchecked(hash * 31 + character));

    public static Color GetUniqueColor(string? text, float saturation, float brightness)
    {
        float hue = unchecked((uint)GetHashCode(text)) * MathF.ScaleB(1, -32);
        if (hue >= FirstSkippedHue)
            hue = (hue + SkippedHues) % 1;
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sextantOffset)
        {
            float sextant = (sextantOffset + hue * 6) % 6;
            return brightness * (1 - saturation * Maths.Clamp01(Math.Min(sextant, 4 - sextant)));
        }
    }
}
