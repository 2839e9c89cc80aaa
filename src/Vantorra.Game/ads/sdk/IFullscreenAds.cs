namespace Vantorra.Game.Ads;

/// <summary>The SDK's calls for one full-screen format.</summary>
public interface IFullscreenAds
{
    AdCallbacks Callbacks { get; }

    bool IsReady(string adUnitId);

    void Load(string adUnitId);

    void Show(string adUnitId);
}
