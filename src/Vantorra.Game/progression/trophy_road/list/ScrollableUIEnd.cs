/*
 * Shows the summit, the one cell in which all levels past the road's end are played out. It has an
 * XP bar in place of the rail's fill, and a standing worked out from the levels gained beyond the
 * road. It skips the base class's versions of Init, SetProgression and Unlock, because the pieces
 * they use are not built for this cell.
 */
namespace Vantorra.Game.Progression;

/// <summary>The top of the road: the highest rank, in which the levels go on and the player's standing keeps improving.</summary>
public sealed class ScrollableUIEnd : ScrollableUIDefault
{
    const float BestStanding = 0.001f;
    const float LevelsToBestStanding = 191;
    const int StandingDecimals = 3;

    public Image rankImage = null!;
    public Label rankName = null!;
    public Label rankPercentage = null!;
    public TrophyRoadXPBar xpBar = null!;

    /// <summary>Lights the last piece of the rail once the summit is reached.</summary>
    public SceneObject climbedRail = null!;

    float maxPercentage;

    public override Vector2 Head => xpBar.Transform.Position;

    public override void Init(int index)
    {
        var medalData = Road.GetHighestRank().Medal;
        rankImage.Sprite = medalData?.medalBigSprite;
        rankName.Text = medalData?.medalName ?? "";
        maxPercentage = medalData?.topPercentage ?? 0;
        ShowStanding();
        SetProgression(
            (float)Road.currentVisualXp / TrophyRoadManager.XP_PER_LEVEL,
            GameManager.Instance.xpManager.PlayerXp.CurrentXpLevel);
    }

    public override void SetProgression(float progression, int level)
    {
        xpBar.SetProgression(progression, level);
        climbedRail.SetActive(level >= Road.MaxLevel - 1);
    }

    public override void Unlock(bool animated, bool init) => ShowStanding();

    public void Bump() => xpBar.Bump();

    void ShowStanding()
    {
        // The standing falls in a straight line from the rank's own percentage to BestStanding.
        // For a rank of 1%, it reads 1 at MaxLevel and 0.001 after 191 more levels.
        float gained = Maths.Lerp(0, maxPercentage - BestStanding, (Road.currentVisualLevel - Road.MaxLevel) / LevelsToBestStanding);
        rankPercentage.Text = ScrollableUIRank.Standing(MathF.Round(maxPercentage - gained, StandingDecimals));
    }
}
