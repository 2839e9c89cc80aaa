namespace Vantorra.Game.Ads;

/// <summary>The SDK's banner. A display is kept until the next hide and a hide until the next display, so neither is asked twice.</summary>
public sealed class BannerMechanism(string adId, BannerPosition position) : AdMechanism(adId, AD_TYPE.BANNER, Ads.Callbacks)
{
    bool _isReady;
    TaskCompletionSource<AdResponse>? _hideTcs;

    public delegate void AdClicked();

    public event AdClicked? Clicked;

    /// <summary>True from its creation on: the SDK refreshes a banner by itself.</summary>
    public override bool IsReady => _isReady;

    static IBannerAds Ads => Mediation.Sdk.Banner;

    public SdkBannerPosition GetBannerPosition() =>
        position == BannerPosition.TOP ? SdkBannerPosition.TopCenter : SdkBannerPosition.BottomCenter;

    public Task<AdResponse> Hide()
    {
        if (_hideTcs != null)
            return _hideTcs.Task;

        var hide = _hideTcs = new TaskCompletionSource<AdResponse>();
        EndDisplay(Overtaken());
        Ads.Hide(_adId);
        return hide.Task;
    }

    protected override void LoadAdFromSdk()
    {
        Ads.Create(_adId, GetBannerPosition());
        Ads.SetBackgroundColor(_adId, Color.White);
        _isReady = true;
    }

    protected override void DisplayFromSdk()
    {
        var hide = _hideTcs;
        _hideTcs = null;
        Ads.Show(_adId);
        hide?.TrySetResult(Overtaken());
    }

    protected override void OnDisplayed()
    {
        _displayTcs?.TrySetResult(new AdResponse { status = AD_STATUS.SUCCESS });
        base.OnDisplayed();
    }

    protected override void OnDismissed(AdInfo adInfo) => _hideTcs?.TrySetResult(adInfo.ToResponse());

    /// <summary>A banner's clicks are not reported.</summary>
    protected override void OnAdClicked(AdInfo adInfo) => Clicked?.Invoke();

    /// <summary>The answer to a display or hide that is forgotten before the SDK has answered it, and would never end.</summary>
    static AdResponse Overtaken() => new() { status = AD_STATUS.FAILURE_RETRYABLE, errorMessage = "Overtaken by the opposite request" };
}
