/*
 * Turns claimed rewards into full-screen popups. QueueAnnouncement files each reward as due or
 * delayed; OpenTrophyRoadRewardPopup shows the due ones, sets modes aside and makes the delayed
 * ones due for its next call. AnnounceModes runs once no reward is queued and no XP fill is left.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;
using static Vantorra.Game.UI.PopUpFullScreen;

namespace Vantorra.Game.Progression;

public sealed partial class TrophyRoadManager
{
    readonly List<TrophyRoadReward> trophyRoadRewards = [];
    readonly List<TrophyRoadReward> delayedTrophyRoadRewards = [];
    readonly List<TrophyRoadReward> modeRewards = [];

    /// <summary>The mode rewards that wait for all else to be shown, since their screens lead away into the mode.</summary>
    public IReadOnlyList<TrophyRoadReward> ModeRewards => modeRewards;

    /// <summary>Queues a screen for each claimed reward. Those of delayed XP wait for the next call, after their own fill.</summary>
    public void OpenTrophyRoadRewardPopup()
    {
        for (int i = 0; i < trophyRoadRewards.Count; i++)
        {
            var reward = trophyRoadRewards[i];
            if (reward.IsCurrency)
                Announce(FullScreenType.RewardTrophyRoad, reward);
            else if (reward.rewardtype == RewardType.BIG)
                AnnounceItems(reward, trophyRoadRewards[(i + 1)..]);
            else if (reward.rewardtype == RewardType.MODE)
                modeRewards.Add(reward);
        }

        trophyRoadRewards.Clear();
        trophyRoadRewards.AddRange(delayedTrophyRoadRewards);
        delayedTrophyRoadRewards.Clear();
        // Tested after the delayed rewards have moved over, so they hold the mode screens back as
        // well.
        if (trophyRoadRewards.Count == 0 && Game.xpManager.XpFills.Count == 0)
            AnnounceModes();
    }

    internal void QueueAnnouncement(TrophyRoadReward reward, bool delayed) =>
        (delayed ? delayedTrophyRoadRewards : trophyRoadRewards).Add(reward);

    static void Announce(FullScreenType screen, object subject, SkinUnlockMode unlockMode = SkinUnlockMode.None) =>
        UIFlowManager.Instance.OpenCustomPopupWithResult(UIPopup.EndGamePopup, new PopUpFullScreenData(screen, subject, unlockMode));

    static void AnnounceItems(TrophyRoadReward reward, List<TrophyRoadReward> later)
    {
        foreach (var item in reward.Items)
        {
            Announce(item.UnlockScreen, item, SkinUnlockMode.TrophyRoad);
            // Claiming grants items before their screens open, so a collection can be complete at
            // its first queued reward. If a later one begins in the same collection, the
            // completion screen is left to that one.
            if (item.Collection.IsFullyUnlocked() && !later.Exists(next => BeginsIn(next, item.Collection)))
                Announce(FullScreenType.CollectionCompleted, item.Collection);
        }
    }

    /// <summary>
    /// The first id alone decides. Split yields at least one element, so the index holds, and an id
    /// that the catalogue lacks matches no collection.
    /// </summary>
    static bool BeginsIn(TrophyRoadReward reward, ShopCollection collection) =>
        reward.rewardtype == RewardType.BIG && Game.shopController.GetItem(reward.ItemIds[0])?.Collection == collection;

    void AnnounceModes()
    {
        foreach (var reward in modeRewards)
        {
            Announce(FullScreenType.ModeUnlock, reward);

            // The tournament's screen has no way on but into the tournament.
            if (reward.value == TOURNAMENT)
                break;
        }

        modeRewards.Clear();
    }
}
