namespace Vantorra.Game.Ads;

/// <summary>The edge of the screen at which the banner lies.</summary>
public enum BannerPosition
{
    BOTTOM,
    TOP,
}
