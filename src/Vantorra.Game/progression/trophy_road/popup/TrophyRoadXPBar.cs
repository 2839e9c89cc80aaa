using static Vantorra.Game.Progression.TrophyRoadManager;

namespace Vantorra.Game.Progression;

/// <summary>The player's medal and level, and a bar of the XP within that level.</summary>
public sealed class TrophyRoadXPBar : Component
{
    const string RankWord = "Rank";

    /// <summary>The bar of the road's last cell, which that cell drives. Any other follows the player's XP.</summary>
    public bool endGameBar;

    public Graphic fillBar = null!;
    public Label fillBarText = null!;
    public Label levelText = null!;

    /// <summary>The word before the level.</summary>
    public Label rankWord = null!;
    public Image rankImage = null!;
    public Animator medalAnimation = null!;

    static GameManager Game => GameManager.Instance;

    public void UpdateUI()
    {
        var player = Game.xpManager.PlayerXp;
        int level = player.CurrentXpLevel;
        Show(
            (float)player.CurrentXpGraduation / XP_PER_LEVEL,
            player.CurrentXpGraduation,
            level,
            Game.trophyRoadManager.GetRank(level).Medal);
    }

    /// <summary>For the last cell: empty until the highest rank is reached.</summary>
    public void SetProgression(float value, int level)
    {
        var (rank, medal) = Game.trophyRoadManager.GetHighestRank();
        if (level < rank?.level)
            Show(0, 0, rank.level + 1, medal);
        else
            Show(value, (int)(value * XP_PER_LEVEL), level, medal);
    }

    public void OpenTrophyRoad()
    {
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.TrophyRoadPopup);
        Game.trophyRoadManager.GoToCurrentItem();
        Game.analyticsManager.SendButtonClick("trophy_road", "");
    }

    public void Bump() => medalAnimation.SetTrigger(MedalBump.Trigger);

    protected override void OnFirstFrame()
    {
        if (endGameBar)
            return;

        UpdateUI();
        Game.eventsManager.OnXpUpdated.Register(OnXpUpdated);
    }

    protected override void OnDestroyed() => Game.eventsManager.OnXpUpdated.Unregister(OnXpUpdated);

    void OnXpUpdated(XPInfos infos) => UpdateUI();

    void Show(float fill, int xp, int level, MedalData? medal)
    {
        fillBar.FillAmount = fill;
        fillBarText.Text = $"{xp}/{XP_PER_LEVEL}";
        levelText.Text = $"{level}";
        rankWord.Text = RankWord;
        levelText.Material = medal?.textMaterial;
        rankImage.Sprite = medal?.medalSmallSprite;
    }
}
