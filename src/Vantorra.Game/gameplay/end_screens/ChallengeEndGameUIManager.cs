/*
 * Fills the challenge end screen, and shows either the play button or a locked one naming the rank
 * to reach. Init sets the banner, rewards, buttons and XP, and SetupUI can run again alone to
 * refresh the buttons.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The end of a challenge. When no further one is unlocked, it names the rank that brings more.</summary>
public sealed class ChallengeEndGameUIManager : ALevelEndGameUIManager
{
    public const int LastChallenge = 30;

    public IntShopItemEventBusResult challengeFinishedEvent = ShopEvents.ChallengeProgress;
    public SceneObject playButton = null!;
    public SceneObject playButtonLockedButton = null!;
    public Label playButtonLockedText = null!;

    public override void Init()
    {
        ShowBanner("Challenge");
        UnlockOrShowIncentive(RewardsFrom(challengeFinishedEvent));
        SetupUI();
        AddLevelXP();
    }

    public void SetupUI()
    {
        var challenge = Game.modeManager.GetGameMode(GameModeType.Challenge)!;
        // From level 30 on the play button stays, even when the mode reports itself finished.
        bool isLocked = challenge.GetCurrentLevel() < LastChallenge && challenge.IsFinished();
        playButton.SetActive(!isLocked);
        playButtonLockedButton.SetActive(isLocked);
        if (isLocked)
            playButtonLockedText.Text = $"Reach rank #{GetFirstLockedChallengeCollectionIndex()}";
    }

    /// <summary>
    /// When the road names no level for the mode, its highest level is shown instead.
    /// </summary>
    public int GetFirstLockedChallengeCollectionIndex() => RoadToMode.LevelOf(GameModeType.Challenge) ?? Game.trophyRoadManager.MaxLevel;

    /// <summary>
    /// Gives the first match in the order of the collections, or null when none is left locked.
    /// </summary>
    public ShopCollection? GetFirstLockedChallengeCollection() => Array.Find(
        ShopController.Instance.SkinsCategory.Collections,
        collection => collection.Reward is { IsMode: true, GameMode: GameModeType.Challenge } reward && !reward.IsUnlocked());
}
