namespace Vantorra.Game.Testers;

/// <summary>The greys of the testers' screens, which are never to be mistaken for the game's own.</summary>
public static class TesterPalette
{
    public static readonly Color Ground = Color.Hex(0x141517);
    public static readonly Color Stripe = Color.Hex(0x212225);

    /// <summary>Bars and headings.</summary>
    public static readonly Color Raised = Color.Hex(0x2D2E32);
    public static readonly Color Button = Color.Hex(0x474952);
    public static readonly Color Accent = Color.Hex(0x2F6FD0);
    public static readonly Color Confirm = Color.Hex(0x23844A);
    public static readonly Color Danger = Color.Hex(0xB93A3F);
    public static readonly Color Text = Color.Hex(0xEBEBEB);
    public static readonly Color Muted = Color.Hex(0x9A9CA6);
}
