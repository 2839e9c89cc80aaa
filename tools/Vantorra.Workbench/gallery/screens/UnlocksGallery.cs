/*
 * Drives a game to each reward and roulette screen and leaves it there for the gallery. An entry
 * is either a function that acts on the GameDriver or a script with one command to a line.
 * FinishLevel plays a level through to the end popup, and WinSkin goes on from there to the new
 * skin's card. Unlock and Show skip the play: from the home screen they unlock an item or open the
 * popup with data made up for it. Entries that share the same steps differ in SettleSeconds or
 * window size.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;
using static Vantorra.Game.UI.PopUpFullScreen;

namespace Vantorra.Workbench;

/// <summary>Every screen of the end-of-game popup, and the roulette.</summary>
public sealed class UnlocksGallery : IGallery
{
    /// <summary>
    /// Ends in a line break so that further commands can be appended directly. The two poor
    /// roulette entries start from "home" without it, so they get none of these 340 coins.
    /// </summary>
    const string Rich = "set UpdatePopup-TrophyRoad-v9.3 int 1\nset SkinCoins_currency int 340\nhome\n";

    /// <summary>
    /// The two window sizes yield reward-skin-won-wide and reward-skin-won-tall. A mode's entry is
    /// named by its first word only, while the reward gets the whole text: "challenge 3" is shown
    /// by reward-mode-challenge.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("reward-progress", game => FinishLevel(game, percentage: 0, "+30%")),
        new("reward-progress-bonus", game =>
        {
            // The 40 set here and the 30 of the offer make 70; the 80% expected below therefore
            // counts on 10 from the finished level itself.
            FinishLevel(game, percentage: 40, "+30%");
            game.Run("tap \"+30%\"\nexpect \"80%\"");
        }),
        // Next takes the place of "+30%", so it is deaf for a moment and eases in.
        new("reward-progress-next-easing-in", game =>
        {
            FinishLevel(game, percentage: 40, "+30%");
            game.Run("tap \"+30%\"");
        }) { SettleSeconds = 0.2 },
        new("reward-progress-complete", game => FinishLevel(game, percentage: 90, "Unlock")) { SettleSeconds = 0.7 },
        // A card that has just opened: the way on at its spot, and the equip below it, both easing in.
        new("reward-skin-easing-in", game => Unlock(game, "lion", SkinUnlockMode.Normal)) { SettleSeconds = 0.25 },
        new("reward-skin", game => Unlock(game, "lion", SkinUnlockMode.Normal)),
        .. new[] { ("wide", new PixelSize(1600, 900)), ("tall", new PixelSize(540, 1400)) }.Select(window =>
            new GalleryEntry($"reward-skin-won-{window.Item1}", WinSkin) { Size = window.Item2, SettleSeconds = 1.5 }),
        new("reward-skin-stage", game =>
        {
            game.Home();
            // Comes before the unlock, so that level 51 is already the current one when the card
            // opens.
            GameManager.Instance.modeManager.GetCurrentGameMode().SetCurrentLevel(51);
            Unlock(game, "pirate", SkinUnlockMode.Level);
        }),
        new("reward-skin-trophy-road", game => Unlock(game, "flame", SkinUnlockMode.TrophyRoad)),
        new("reward-rope", game => Unlock(game, "rope-candy", SkinUnlockMode.TrophyRoad)),
        new("reward-trail", game => Unlock(game, "trail-stars", SkinUnlockMode.TrophyRoad)),
        new("reward-coins", game => Show(game, FullScreenType.RewardTrophyRoad, () => Coins(3, 150))),
        new("reward-tickets", game => Show(game, FullScreenType.RewardTrophyRoad, () => new TrophyRoadReward(3, RewardType.TICKETS, "2"))),
        new("reward-collection", game => Show(game, FullScreenType.CollectionCompleted, () => Item("owl").Collection))
        {
            SettleSeconds = 4.5,
        },
        .. new[] { "challenge 3", TOURNAMENT, PACHINKO, GRAPPLE }.Select(mode =>
            new GalleryEntry(
                $"reward-mode-{mode.Split(' ')[0]}",
                game => Show(game, FullScreenType.ModeUnlock, () => new TrophyRoadReward(5, RewardType.MODE, mode)))),
        new("reward-progress-dialog", game =>
        {
            // Set before going home, as in FinishLevel, but no level is played here: the dialog is
            // opened directly.
            game.Set(NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY, 40);
            game.Home();
            game.OpenProgressDialog();
            game.Expect("+30%");
        }),
        new("reward-skin-offer", game =>
        {
            game.Home();
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.IncentiveRewardedSkinUnlockPopup, Item("wizard"));
        }),
        new("roulette-home", Rich),
        new("roulette", Rich + "tap \"Roulette\"") { SettleSeconds = 1.5 },
        new("roulette-spinning", Rich + "tap \"Roulette\"\ntap \"Spin\"") { SettleSeconds = 4 },
        new("roulette-too-dear", "home\ntap \"Roulette\"") { SettleSeconds = 1.5 },
        new("roulette-not-enough-coins", "home\ntap \"Roulette\"\ntap \"Spin\"") { SettleSeconds = 2 },
    ];

    /// <summary>
    /// The mark only quiets the compiler: a null from GetItem would pass through and fail later,
    /// where the item is used.
    /// </summary>
    static ShopItem Item(string id) => ShopController.Instance.GetItem(id)!;

    /// <summary>
    /// The offer is the text expected once the autopilot is done, so it must suit the percentage:
    /// "+30%" for 0 and 40, "Unlock" for 90 and 95, which the level fills up.
    /// </summary>
    static void FinishLevel(GameDriver game, int percentage, string offer)
    {
        game.Set(NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY, percentage);
        game.Run($"home\ntap \"Play\"\nautoplay\nexpect \"{offer}\"");
    }

    /// <summary>The skin that a level's fill completes, with the XP that its mark brings to the collection.</summary>
    static void WinSkin(GameDriver game)
    {
        FinishLevel(game, percentage: 95, "Unlock");
        game.Run("tap \"Unlock\"\nexpect \"New skin!\"");
    }

    static void Unlock(GameDriver game, string id, SkinUnlockMode mode)
    {
        game.Home();
        Item(id).Unlock(null, addXp: false, unlockMode: mode);
    }

    /// <summary>
    /// The data comes as a function so that it is made only after the game has gone home; the
    /// collection entry looks up a shop item in it.
    /// </summary>
    static void Show(GameDriver game, FullScreenType type, Func<object> data)
    {
        game.Home();
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.EndGamePopup, new PopUpFullScreenData(type, data(), SkinUnlockMode.None));
    }
}
