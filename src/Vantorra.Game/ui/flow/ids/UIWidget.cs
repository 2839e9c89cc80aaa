namespace Vantorra.Game.UI;

/// <summary>The small overlays above pages and popups.</summary>
public enum UIWidget
{
    Unknown = -1,
    SkinCoinsWidget = 0,
    SkipTicketsWidget = 1,
}
