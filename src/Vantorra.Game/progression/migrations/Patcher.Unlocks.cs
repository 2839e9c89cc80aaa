/*
 * Works out from finished levels and owned collections what a player should have, and unlocks it.
 * The normal mode's levels decide level items, seasonal modes and races, while the challenge
 * mode's own levels drive SweepChallenges, which three of the steps share. StartPatching sets the
 * order, and each step builds on the unlocks made before it.
 */
namespace Vantorra.Game.Progression;

// Gives an older save the items and modes that its levels and collections would have earned.
public sealed partial class Patcher
{
    const int LevelsForSeasonalModes = 10;
    const int LevelsForRaces = 15;

    static readonly string[] ChallengeCollectionIds = ["skins-athleticalliance", "skins-junkfood", "skins-greenthumbs", "skins-spacesquad"];

    /// <summary>
    /// The current level is not finished yet, so level 11 counts as 10 and just reaches
    /// LevelsForSeasonalModes. The normal mode must exist here.
    /// </summary>
    static int FinishedLevels => Mode(GameModeType.Normal)!.GetCurrentLevel(force: true) - 1;

    static GameMode? Mode(GameModeType type) => Game.modeManager.GetGameMode(type);

    /// <summary>
    /// Collections without a reward are filtered out, so callers use Reward without a null check.
    /// </summary>
    static IEnumerable<ShopCollection> CollectionsRewarding(GameModeType mode) =>
        Shop.SkinsCategory.Collections.Where(collection => collection.Reward is { IsMode: true } reward && reward.GameMode == mode);

    static void UnlockSilently(IEnumerable<ShopItem> items)
    {
        foreach (var item in items)
            item.UnlockSilently();
    }

    /// <summary>
    /// The limit is inclusive: an item with the value 10 opens at 10 finished levels.
    /// </summary>
    static void UnlockEarned(ShopItemType type, int finishedLevels) =>
        UnlockSilently(Shop.GetAllItems().Where(item => item.shopItemType == type && item.ConditionUnlockValue <= finishedLevels));

    static void GrantCompleted(GameModeType mode)
    {
        foreach (var collection in CollectionsRewarding(mode).Where(collection => collection.GetStatus() == ShopCollectionStatus.Completed))
            collection.Reward!.Unlock();
    }

    static void PatchNewGameModes()
    {
        int finished = FinishedLevels;
        UnlockEarned(ShopItemType.Level, finished);
        if (finished >= LevelsForSeasonalModes)
        {
            Mode(GameModeType.EasterEvent)?.Unlock();
            Mode(GameModeType.ValentineDay)?.Unlock();
        }

        if (finished >= LevelsForRaces && Mode(GameModeType.Race) is { } race)
            GrantRaces(race);
        SweepChallenges();
    }

    static void GrantRaces(GameMode race)
    {
        // Without a collection that rewards races, the mode is opened directly.
        if (CollectionsRewarding(GameModeType.Race).FirstOrDefault() is not { } collection)
        {
            race.Unlock();
            return;
        }

        // The items come first, so the claim finds the whole collection owned.
        UnlockSilently(collection.Items);
        collection.Claim(null);
    }

    static void PatchCollectionRewards()
    {
        // Reasons backwards: whoever owns the reward item must have had the collection, so its
        // items are filled in. A collection whose reward has no item is passed over.
        foreach (var collection in Shop.SkinsCategory.Collections.Where(collection => collection.Reward?.Item?.IsUnlocked() == true))
            UnlockSilently(collection.Items);
    }

    static void PatchChallengeModeFix() => SweepChallenges();

    static void PatchPreviouslySelectedSkins()
    {
        // Reads ownership as the earlier steps left it, so moving this step changes which items
        // are marked.
        foreach (var item in Shop.GetAllItems().Where(item => item.IsUnlocked()))
            item.SetAsPreviouslySelected();
    }

    static void PatchGrappleModeUnlock() => GrantCompleted(GameModeType.MechanicalGrapple);

    static void PatchSkinUnlockBecauseReachedLevelX(string skinId)
    {
        if (Shop.GetItem(skinId) is { } skin && skin.ConditionUnlockValue <= FinishedLevels)
            skin.UnlockSilently();
    }

    static void PatchPachinkoModeUnlock() => SweepChallenges();

    /// <summary>Opens at least as many challenges as the player has finished. Every sweep grants the complete collections anew.</summary>
    static void SweepChallenges()
    {
        if (Mode(GameModeType.Challenge) is not { } challenge)
            return;

        int finished = challenge.GetCurrentLevel() - 1;
        UnlockEarned(ShopItemType.Challenge, finished);
        GrantCompleted(GameModeType.Challenge);
        // TakeWhile asks for the unlocked levels again before each id, so granting stops once they
        // catch up. With 12 finished, 5 unlocked and rewards of, say, 5 levels each, two
        // collections are granted: 5, 10, 15.
        foreach (string id in ChallengeCollectionIds.TakeWhile(_ => challenge.GetUnlockedLevels() < finished))
        {
            if (CollectionsRewarding(GameModeType.Challenge).FirstOrDefault(collection => collection.Id == id) is not { } granted)
                continue;

            UnlockSilently(granted.Items);
            granted.Reward!.Unlock();
        }
    }
}
