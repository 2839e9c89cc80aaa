namespace Vantorra.Game.Ads;

/// <summary>Covers a reward button while no reward can be had. With the game's facade, one always can.</summary>
public sealed class RewardedLoaderIndicator : Component
{
    public required SceneObject holder;
    public Image? maskImg;

    bool currentStatus;

    public void UpdateUI() => Trigger(rewardedReady: true, forceStatus: false);

    public void Trigger(bool rewardedReady, bool forceStatus)
    {
        if (!forceStatus && currentStatus != rewardedReady)
            return;

        currentStatus = !rewardedReady;
        holder.SetActive(currentStatus);
    }

    protected override void OnEnabled() => Trigger(rewardedReady: true, forceStatus: true);

    protected override void OnFrame() => UpdateUI();
}
