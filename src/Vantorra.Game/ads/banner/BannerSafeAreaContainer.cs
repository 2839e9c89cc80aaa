namespace Vantorra.Game.Ads;

/// <summary>Keeps its content off the banner's strip whenever the bridge has a banner id, be the banner shown or not.</summary>
public sealed class BannerSafeAreaContainer : ASafeAreaContainer
{
    static readonly AppLocal<int> _bannerHeight = new();

    bool _canDisplayBanner;
    AdsConfigProvider? _adsConfigProvider;

    /// <summary>In pixels; 0 until a container has seen the services start.</summary>
    public static int BannerHeight => _bannerHeight.Value;

    public override string GetContainerName() => nameof(BannerSafeAreaContainer);

    public override Rect GetSafeArea()
    {
        if (_adsConfigProvider == null || !_canDisplayBanner)
            return Screen.SafeArea;

        bool isAtTop = _adsConfigProvider.BannerPosition == BannerPosition.TOP;
        return new Insets(0, isAtTop ? BannerHeight : 0, 0, isAtTop ? 0 : BannerHeight).Shrink(Screen.SafeArea);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ServicesManagerEvents.OnServicesInitialized += OnServicesInitialized;
    }

    protected override void OnDestroyed() => ServicesManagerEvents.OnServicesInitialized -= OnServicesInitialized;

    /// <summary>The standard banners, 320 x 50 and 728 x 90, stretched to the screen's width.</summary>
    static void SetBannerHeight() => _bannerHeight.Value = DeviceDetector.GetDeviceTypeWithoutEditor() switch
    {
        DEVICE_TYPE.PHONE => 50 * Screen.Width / 320,
        DEVICE_TYPE.TABLET => 90 * Screen.Width / 728,
        _ => BannerHeight,
    };

    void OnServicesInitialized()
    {
        ServicesManagerEvents.OnServicesInitialized -= OnServicesInitialized;
        if (ServicesManager.Instance == null)
        {
            Log.Error("ServiceManager failed to initialize");
            return;
        }

        if (Services.Find<AdsManager>() is not { AdsConfigProvider: { } config, AdsProvider: { } provider })
            return;

        _adsConfigProvider = config;
        _canDisplayBanner = provider.IsBannerIdSetup();
        SetBannerHeight();
    }
}
