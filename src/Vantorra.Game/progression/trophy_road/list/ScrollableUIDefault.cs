/*
 * Shows one level's step of the road and is drawn anew for each index that the pooled list gives
 * it. Init takes the level's medal, reward and state from the road's manager, then sets the fill.
 * While XP is being added, UIScrollableElementsFiller calls SetProgression frame by frame and
 * Unlock once the step is full. Since a cell is reused, Init must set again whatever an earlier
 * index may have left behind.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

/// <summary>The step from one level to the next: a bar to climb, and at its top the next level and its reward.</summary>
public class ScrollableUIDefault : ScrollableUIItem
{
    public SceneObject limit = null!;

    /// <summary>Its top anchor is the fill.</summary>
    public RectTransform progress = null!;

    public SceneObject halo = null!;
    public SceneObject medalParent = null!;
    public Image medal = null!;
    public Animator medalAnimation = null!;
    public Label levelTextDefault = null!;
    public Label levelTextMedal = null!;
    public Transform rewardParent = null!;
    public SceneObject linkReward = null!;

    TrophyRoadRewardUI? rewardUI;

    /// <summary>Where the fill has got to, in screen pixels.</summary>
    public virtual Vector2 Head => halo.Transform.Position;

    protected static TrophyRoadManager Road => GameManager.Instance.trophyRoadManager;

    /// <summary>
    /// The cell at an index covers the climb to level index + 1, so its number and reward are those
    /// of the next level. The reward comes before Unlock or Lock, which pass the state on to the
    /// new card.
    /// </summary>
    public override void Init(int index)
    {
        limit.SetActive(false);
        levelTextDefault.Text = levelTextMedal.Text = $"{index + 1}";
        var medalData = Road.GetRank(index).Medal;
        medal.Sprite = medalData?.medalSmallSprite;
        levelTextMedal.Material = medalData?.textMaterial;
        ShowReward(Road.RewardAt(index + 1));

        bool isPassed = index < Road.currentVisualLevel;
        if (isPassed)
            Unlock(animated: false, init: true);
        else
            Lock();
        // With currentVisualLevel at 7, cell 6 is full, cell 7 shows the share of currentXp and
        // cell 8 is empty.
        SetProgression(isPassed ? 1 : index == Road.currentVisualLevel ? (float)Road.currentXp / TrophyRoadManager.XP_PER_LEVEL : 0, 0);
    }

    public virtual void SetProgression(float progression, int level)
    {
        progress.AnchorMax = new Vector2(1, progression);
        // The head shows only partway: 0.4 leaves a remainder, while 0 and 1 do not. Otherwise two
        // neighbouring cells could each show the player at the same marker.
        halo.SetActive(progression % 1 != 0);
    }

    /// <param name="init">The cell is only being drawn: its level was reached earlier.</param>
    public virtual void Unlock(bool animated, bool init)
    {
        rewardUI?.Unlock(animated);
        medalParent.SetActive(true);
        if (!init)
            PlayAnimation();
    }

    public virtual void Lock()
    {
        rewardUI?.Lock();
        medalParent.SetActive(false);
    }

    public virtual void PlayAnimation() => medalAnimation.SetTrigger(MedalBump.Trigger);

    void ShowReward(TrophyRoadReward? reward)
    {
        // The card belongs to the index shown before. The field is cleared as well, so that a
        // level without a card leaves Unlock and Lock nothing to call.
        rewardUI?.SceneObject.Destroy();
        rewardUI = null;
        // A reward of type NONE keeps its link though it gets no card. Only a missing reward hides
        // the link.
        linkReward.SetActive(reward != null);
        if (reward is null or { rewardtype: RewardType.NONE })
            return;

        Template card = reward.rewardtype switch
        {
            RewardType.BIG => RewardCardLayout.Big,
            RewardType.MODE => RewardCardLayout.Mode,
            _ => RewardCardLayout.Small,
        };
        rewardUI = SceneObject.Instantiate(card, rewardParent).Require<TrophyRoadRewardUI>();
        rewardUI.Init(reward.rewardtype, reward.value, reward.level);
    }
}
