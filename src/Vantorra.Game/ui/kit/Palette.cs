namespace Vantorra.Game.UI;

/// <summary>The interface's colours. Each accent has one meaning.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x1B1540);

    /// <summary>What is sunk into a panel: tracks, fields, pills.</summary>
    public static readonly Color Well = Color.Hex(0x211A4E);

    public static readonly Color Panel = Color.Hex(0x2E2566);

    /// <summary>What lies on a panel: cards and rows.</summary>
    public static readonly Color Card = Color.Hex(0x413589);

    public static readonly Color Cream = Color.Hex(0xFFF4DC);

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Muted = Color.Hex(0xB9AEEA);

    /// <summary>Goes on.</summary>
    public static readonly Color Confirm = Color.Hex(0x4FD17A);

    /// <summary>Money and rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC53D);

    public static readonly Color Experience = Color.Hex(0xA674FF);

    /// <summary>Closes.</summary>
    public static readonly Color Close = Color.Hex(0xFF6B6B);

    /// <summary>A choice that is neither of the above.</summary>
    public static readonly Color Neutral = Color.Hex(0x55B8FF);

    /// <summary>A button that should not draw the eye.</summary>
    public static readonly Color Quiet = Color.Hex(0x6556C4);

    public static readonly Color Disabled = Color.Hex(0x6F6A94);

    /// <summary>Laid over the page behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x0E0A26).WithAlpha(0.78f);

    public static readonly Color SkyTop = Color.Hex(0x241C5C);
    public static readonly Color SkyBottom = Color.Hex(0x6B44A8);
}
