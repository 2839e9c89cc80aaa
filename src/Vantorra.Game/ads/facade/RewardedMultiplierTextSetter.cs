namespace Vantorra.Game.Ads;

/// <summary>Shows the race reward's multiplier, which grows by a step each time it is shown.</summary>
public sealed class RewardedMultiplierTextSetter : Component
{
    public required Label text;

    protected override void OnEnabled()
    {
        RaceGhostsManager.Instance.IncrementRewardedMultiplier();
        text.Text = $"x{RaceGhostsManager.Instance.GetRewardedMultiplier()}";
    }
}
