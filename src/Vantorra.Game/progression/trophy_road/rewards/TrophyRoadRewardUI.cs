/*
 * Holds what the reward cards share: the parsed value, the parent for their content and the check
 * mark. A subclass calls the base Init first, then reads the parsed amount or items and fills the
 * card. Init leaves the mark hidden; Unlock shows it, at once or through a tween.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

/// <summary>A reward's card on the road, which is stamped with a check mark once it is earned.</summary>
public abstract class TrophyRoadRewardUI : Component
{
    const float SecondsBeforeStamp = 0.5f;
    const float StampSeconds = 0.4f;
    const float StampScale = 20;
    const float BounceSeconds = 0.6f;

    /// <summary>
    /// Starts and ends at 1, so the content returns to its own size; between, it dips to 0.86 and
    /// overshoots to 1.12.
    /// </summary>
    static readonly AnimationCurve CurveBounce =
        AnimationCurve.Smooth(new(0, 1), new(0.15f, 0.86f), new(0.45f, 1.12f), new(0.75f, 0.97f), new(1, 1));

    public Image checkMark = null!;
    public Transform rewardParent = null!;

    Routine? bounceRoutine;
    /// <summary>
    /// Stays -1 unless Init is given a currency.
    /// </summary>
    int valueInt = -1;
    List<ShopItem?> valueShopItems = [];

    public RewardType RewardType { get; private set; }

    public string Value { get; private set; } = "";

    /// <summary>The level that earns the reward.</summary>
    public int RewardIndex { get; private set; }

    public int GetValueInt() => valueInt;

    /// <summary>An id that the catalogue lacks leaves a null.</summary>
    public IReadOnlyList<ShopItem?> GetValueShopItems() => valueShopItems;

    public virtual void Init(RewardType rwdType, string value, int index)
    {
        (RewardType, Value, RewardIndex) = (rwdType, value, index);
        // Hides the mark, so a card starts out unearned until Unlock is called.
        Lock();

        var reward = new TrophyRoadReward(index, rwdType, value);
        if (reward.IsCurrency)
            valueInt = reward.Amount;
        else if (rwdType == RewardType.BIG)
            valueShopItems = [.. reward.ItemIds.Select(ShopController.Instance.GetItem)];
    }

    public void Unlock(bool animated)
    {
        if (!animated)
        {
            checkMark.SceneObject.SetActive(true);
            return;
        }

        // Two tweens running together would both pose the same mark and content.
        bounceRoutine?.Stop();
        bounceRoutine = UnlockAnimation();
    }

    /// <summary>
    /// Runs 1.5 seconds in all: 0.5 of waiting, 0.4 of stamping and 0.6 of bouncing. The mark is
    /// activated only after the wait.
    /// </summary>
    public Routine UnlockAnimation() => new Tween()
        .Pause(SecondsBeforeStamp)
        .Call(() => checkMark.SceneObject.SetActive(true))
        .Value(0, 1, StampSeconds, PoseStamp, Ease.Linear)
        .Value(0, 1, BounceSeconds, t => rewardParent.LocalScale = new Vector2(CurveBounce.Evaluate(t)), Ease.Linear)
        .Play(this);

    public void Lock() => checkMark.SceneObject.SetActive(false);

    protected TrophyRoadRewardContentUI AddContent(Template template) =>
        SceneObject.Instantiate(template, rewardParent).Require<TrophyRoadRewardContentUI>();

    void PoseStamp(float t)
    {
        // Shrinks from 20 times the size to 1; at t = 0.25 the scale is 15.25 and the opacity 0.5.
        checkMark.Transform.LocalScale = new Vector2(float.Lerp(StampScale, 1, t));
        // Fully opaque from halfway on, before the mark lands.
        checkMark.Color = Color.White.WithAlpha(Maths.Clamp01(2 * t));
    }
}
