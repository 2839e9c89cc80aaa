/*
 * Runs the waiting screen from its first report to the player's claim. OnCreated hides the button,
 * Init stores the context and starts the delay, and ShowButton reveals it. A click only raises the
 * claim; the mechanism destroys the screen once its display ends.
 */
namespace Vantorra.Game.Ads;

/// <summary>Lies behind a rewarded ad that has not ended, and after a while lets the player take the reward anyway.</summary>
public sealed class WaitingForRewardScreenScript : LoadingScreenScript
{
    /// <summary>In real seconds.</summary>
    public float timeBeforeGetRewardDisplay;
    public SceneObject? getRewardButton;

    string? _funnelId;
    string? _location;
    Dictionary<string, object?>? _analyticsContext;

    /// <summary>
    /// Takes the location before the funnel id, the reverse of the AdsEvents methods.
    /// </summary>
    public void Init(string location, string funnelId, Dictionary<string, object?>? analyticsContext)
    {
        (_location, _funnelId, _analyticsContext) = (location, funnelId, analyticsContext);
        AdsEvents.DisplayWaitingForRewardPopup(AD_TYPE.REWARDED, _funnelId, _location, _analyticsContext);
        if (timeBeforeGetRewardDisplay > 0)
            Sequence.Create().AddRealTimeDelay(timeBeforeGetRewardDisplay).AddAction(ShowButton).Run();
        else
            ReportButton();
    }

    public void OnGetRewardClick()
    {
        AdsEvents.GetRewardButtonClick(AD_TYPE.REWARDED, _funnelId, _location, _analyticsContext);
        RewardedTypeMechanism.RaiseClaim();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        getRewardButton?.SetActive(timeBeforeGetRewardDisplay <= 0);
    }

    protected override void OnDisabled() => AdsEvents.CloseWaitingForRewardPopup(AD_TYPE.REWARDED, _funnelId, _location, _analyticsContext);

    void ShowButton()
    {
        // The screen may be destroyed during the delay, when the ad ends first.
        if (!getRewardButton.IsAlive())
            return;

        ReportButton();
        getRewardButton.SetActive(true);
    }

    void ReportButton() => AdsEvents.DisplayClaimRewardButton(AD_TYPE.REWARDED, _funnelId, _location, _analyticsContext);
}
