namespace Vantorra.Game.Ads;

/// <summary>The SDK's calls for the banner.</summary>
public interface IBannerAds
{
    AdCallbacks Callbacks { get; }

    /// <summary>Also starts its loading.</summary>
    void Create(string adUnitId, SdkBannerPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
