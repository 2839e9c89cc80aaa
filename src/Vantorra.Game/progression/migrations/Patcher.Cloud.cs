/*
 * Copies chosen cache values to the online copy, as the step that StartPatching runs after the
 * legacy and unlock steps and before the trophy road. Ints are sent whatever their value, bools
 * only when true.
 */
namespace Vantorra.Game.Progression;

// Sends what was saved before there was a cloud copy.
public sealed partial class Patcher
{
    const string PlayerNameKey = "PlayerName";

    static void SaveDataOnline()
    {
        // An empty name is not sent, so this step puts no blank name online.
        if (Cache.GetString(PlayerNameKey) is { Length: > 0 } name)
            Cache.SetStringOnline(PlayerNameKey, name);

        // The grapple mode keeps its own counters under other names; these three are only passed on.
        string[] modes = ["Challenge", "Race", "Normal", "Grapple", "Pachinko"];
        StoreIntsOnline("SkinCoins_currency");
        // Each mode's name is the start of its keys: "Race" gives RaceCurrentLevel here, then
        // RaceUnlocked and RaceUnlockedLevels below.
        StoreIntsOnline(modes.Select(mode => mode + "CurrentLevel"));
        StoreTrueBoolsOnline(modes.Select(mode => mode + "Unlocked"));
        StoreIntsOnline(modes.Select(mode => mode + "UnlockedLevels"));
        StoreTrueBoolsOnline(Shop.GetAllItems().Select(item => item.UNLOCKED_KEY));
        StoreIntsOnline(
            "CurrentXpLevel",
            "CurrentXpGraduation",
            "XP_currency",
            "CurrentPachinkoCoinReward",
            "NormalSkinUnlockPercentage",
            "PachinkoAttemptsPersistentValue_persistent_value",
            "LevelAttempts_MechanicalGrapple_currency",
            "LevelAttempts_Pachinko_currency",
            "LevelAttempts_Normal_currency",
            AdsShownKey);
        StoreTrueBoolsOnline("isRandomPachinkoLevel");
        StoreIntsOnline("pachinkoLevelId");
        // Once skips a step whose flag exists and sends nothing for it, so flags from earlier runs
        // go online here. TrophyRoadFlag is not in the list because its step comes later.
        StoreTrueBoolsOnline(
            CollectionRewardsFlag,
            NewGameModesFlag,
            ChallengeModeFlag,
            PreviouslySelectedFlag,
            GrappleModeFlag,
            PachinkoModeFlag,
            PeanutFlag,
            UnlockQueueFlag,
            LevelsFlag,
            ShopFlag,
            AdsFlag);
    }

    /// <summary>An absent key comes into being as 0.</summary>
    static void StoreIntsOnline(params IEnumerable<string> keys)
    {
        foreach (string key in keys)
            Cache.SetIntOnline(key, Cache.GetInt(key));
    }

    static void StoreTrueBoolsOnline(params IEnumerable<string> keys)
    {
        // Sending false for an absent flag would create its key, and Once takes a key's presence
        // for a finished step.
        foreach (string key in keys.Where(key => Cache.GetBool(key)))
            Cache.SetBoolOnline(key, true);
    }
}
