namespace Vantorra.Game.Ads;

/// <summary>Where the SDK draws the banner.</summary>
public enum SdkBannerPosition
{
    TopCenter,
    BottomCenter,
}
