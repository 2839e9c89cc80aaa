/*
 * Decides whether a watched ad pays. DisplayFromSdk opens a reward task and notes the time,
 * OnRewardReceived completes that task, and the ad's closing runs DecideReward, which ends the
 * display with SUCCESS_REWARD or plain SUCCESS.
 */
namespace Vantorra.Game.Ads;

/// <summary>The SDK's rewarded ads. One pays if its reward comes before it closes or shortly after, or if it stayed long enough.</summary>
public sealed class RewardedMechanism : AdMechanism
{
    const float SecondsThatEarnTheReward = 25;
    const float NotShowing = -1;

    readonly float _delayToRewardUser;
    float startedAt = NotShowing;
    TaskCompletionSource<AdResponse>? _shouldRewardTcs;

    public RewardedMechanism(string adId, float delayToRewardUser)
        : base(adId, AD_TYPE.REWARDED, Ads.Callbacks)
    {
        _delayToRewardUser = delayToRewardUser;
        _callbacks.RewardReceived += OnRewardReceived;
    }

    public delegate void AdClicked();

    public event AdClicked? Clicked;

    public override bool IsReady => Ads.IsReady(_adId);

    static IFullscreenAds Ads => Mediation.Sdk.Rewarded;

    public override void Dispose()
    {
        base.Dispose();
        _callbacks.RewardReceived -= OnRewardReceived;
    }

    protected override void LoadAdFromSdk() => Ads.Load(_adId);

    protected override void DisplayFromSdk()
    {
        // Created before the ad is shown, so a reward raised within Show finds it.
        _shouldRewardTcs = new TaskCompletionSource<AdResponse>();
        Ads.Show(_adId);
        startedAt = (float)Time.RealTime;
    }

    protected override void ClickedFromSdk() => Clicked?.Invoke();

    protected override void OnDismissed(AdInfo adInfo) => DecideReward(adInfo).HandleBackgroundException();

    async Task DecideReward(AdInfo adInfo)
    {
        // Both tasks are captured before the wait, because a new display may replace the fields
        // meanwhile.
        var display = _displayTcs;
        var reward = _shouldRewardTcs?.Task;
        // An ad started at 100 seconds and closed at 126 gives 26 and pays without a callback;
        // closed at 110 it gives 10 and depends on the reward task.
        float elapsed = startedAt > 0 ? (float)Time.RealTime - startedAt : NotShowing;
        var response = adInfo.ToResponse(elapsed >= SecondsThatEarnTheReward ? AD_STATUS.SUCCESS_REWARD : AD_STATUS.SUCCESS);
        response.customFields["elapsed_time"] = elapsed;
        response.customFields["has_reward_task"] = reward != null;
        response.customFields["got_reward_callback"] = reward is { IsCompleted: true };

        bool mayStillPay = reward != null && response.status != AD_STATUS.SUCCESS_REWARD;
        // A reward that has already come is taken without waiting. If the delay ends first, the
        // plain SUCCESS stands.
        if (mayStillPay && await Task.WhenAny(reward!, Delay.Seconds(_delayToRewardUser)) == reward)
            response = await reward;

        // A stray "hidden" must not end a display that began during the wait.
        if (_displayTcs != display)
            return;

        _shouldRewardTcs = null;
        startedAt = NotShowing;
        EndDisplay(response);
    }

    void OnRewardReceived(AdInfo adInfo)
    {
        var response = adInfo.ToResponse(AD_STATUS.SUCCESS_REWARD);
        _shouldRewardTcs?.TrySetResult(response);
        SDKEvents.OnDisplayRewardedEvent(_adType, response.ToDictionary());
    }
}
