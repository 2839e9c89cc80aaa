/*
 * Adds a rank's medal, name and standing to an ordinary step, and makes the banner's medal leap
 * along with the level's.
 */
namespace Vantorra.Game.Progression;

/// <summary>The first step of a rank, which also bears the rank's banner.</summary>
public sealed class ScrollableUIRank : ScrollableUIDefault
{
    public Image rankImage = null!;
    public Label rankName = null!;
    public Label rankPercentage = null!;
    public Animator rankAnimation = null!;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: 0.5 gives "Top 0.5%
    /// of players".
    /// </summary>
    public static string Standing(float topPercentage) => FormattableString.Invariant($"Top {topPercentage}% of players");

    public override void Init(int index)
    {
        // Must run first, since it hides the limit and sets the link by the reward, both of which
        // are overruled below.
        base.Init(index);
        var medalData = Road.GetRank(index).Medal;
        rankImage.SceneObject.SetActive(medalData != null);
        rankImage.Sprite = medalData?.medalBigSprite;
        rankName.Text = medalData?.medalName ?? "";
        rankName.Material = medalData?.textMaterial;
        rankPercentage.Text = medalData == null ? "" : Standing(medalData.topPercentage);
        limit.SetActive(true);
        // Only the start keeps the plain link, as its template has no golden one.
        linkReward.SetActive(index == 0);
    }

    public override void PlayAnimation()
    {
        base.PlayAnimation();
        rankAnimation.SetTrigger(MedalBump.Trigger);
    }
}
