namespace Vantorra.Game.Ads;

/// <summary>The format of an ad. The display counters are stored under these values.</summary>
public enum AD_TYPE
{
    REWARDED = 0,
    INTERSTITIAL = 1,
    BANNER = 2,

    /// <summary>Declared only: it has no mechanism and no configuration.</summary>
    CROSS_PROMO = 3,
}
