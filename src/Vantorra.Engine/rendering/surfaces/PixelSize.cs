namespace Vantorra.Engine;

/// <summary>The size of a window or an image.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    const int SmallestSide = 16;
    const int LargestSide = 8192;

    /// <summary>Half the size that screens are laid out in.</summary>
    public static PixelSize Half => new(Screen.DesignWidth / 2, Screen.DesignHeight / 2);

    /// <summary>Reads a text such as "540x960"; null when it is no usable size.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new PixelSize(across, down)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) => int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
