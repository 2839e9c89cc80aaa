namespace Vantorra.Game.Gameplay;

/// <summary>What the end screens of the modes with numbered levels share: the banner, the level's unlocks and its experience.</summary>
public abstract class ALevelEndGameUIManager : AEndGameUIManager
{
    public const int XP_GAIN_PER_LEVEL_COMPLETED = 1;

    protected const string UnlockReason = "condition_value_reached";

    public Label endText = null!;

    /// <summary>The counter was raised before the screen opened.</summary>
    protected static int CompletedLevel => Game.modeManager.GetCurrentGameMode().GetCurrentLevel() - 1;

    public override void DeInit()
    {
    }

    protected static List<ShopItem> RewardsFrom(IntShopItemEventBusResult finishedEvent) =>
        [.. finishedEvent.Trigger(CompletedLevel).OfType<ShopItem>()];

    protected static void ShowIncentiveOrNot() => Game.incentiveManager.ShowIncentiveOrNot();

    protected static void AddLevelXP() => GameManager.Instance.xpManager.AddXP(XP_GAIN_PER_LEVEL_COMPLETED, location: "mode");

    protected void ShowBanner(string levelName) => endText.Text = $"{levelName} {CompletedLevel}\n<color=#76E97E><size=120%>Completed!";

    protected void UnlockOrShowIncentive(List<ShopItem> rewards)
    {
        if (rewards.Count == 0)
            ShowIncentiveOrNot();
        else
            UnlockAndShowNewSkins(rewards, UnlockReason);
    }
}
