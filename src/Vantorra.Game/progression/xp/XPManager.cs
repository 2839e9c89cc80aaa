namespace Vantorra.Game.Progression;

/// <summary>Earns XP, raises the player level, and keeps each gain until the trophy road has shown it.</summary>
public sealed class XPManager : Component
{
    const int FirstLaunchXp = 5;

    readonly XPCurrency xpCurrency = new();
    readonly XPLevelGradation xpLevelGradation = XPLevelGradation.Load();
    readonly List<XPFill> xpFills = [];
    readonly List<(int Amount, string Location)> xpDelayed = [];
    Routine? openTrophyRoadRoutine;

    public PlayerXP PlayerXp { get; } = new();

    /// <summary>The gains that the trophy road has not been handed yet, oldest first.</summary>
    public IReadOnlyList<XPFill> XpFills => xpFills;

    static GameManager Game => GameManager.Instance;

    int XpPerLevel => xpLevelGradation.xpCount;

    public int GetXP() => xpCurrency.GetValue();

    /// <summary>The one way in which XP is earned. Claims the reward of every level that it reaches.</summary>
    /// <param name="delayed">Those rewards are announced after the ones that are waiting already.</param>
    /// <param name="location">The source, for analytics.</param>
    public void AddXP(int xpCount, bool delayed = false, bool openTrophyRoad = true, bool skipFill = false, string location = "")
    {
        int fromLevel = PlayerXp.CurrentXpLevel;
        int fromXp = PlayerXp.CurrentXpGraduation;
        xpCurrency.Add(xpCount, shouldTriggerChangeEvent: true, saveOnline: true);
        LevelUp(int.CreateSaturating((long)fromXp + xpCount), delayed);
        ReportGain(xpCount, location);

        var fill = new XPFill(fromLevel, fromXp, PlayerXp.CurrentXpLevel, PlayerXp.CurrentXpGraduation, xpCount);
        if (!skipFill)
            xpFills.Add(fill);
        if (openTrophyRoad && openTrophyRoadRoutine is not { IsRunning: true })
            openTrophyRoadRoutine = StartRoutine(OpenTrophyRoadAuto());
        Game.eventsManager.OnXpUpdated.Trigger(new XPInfos(fill, xpCount));
    }

    /// <summary>Holds XP back until the trophy road next opens with fills.</summary>
    public void AddDelayedXP(int xpCount, string location) => xpDelayed.Add((xpCount, location));

    /// <summary>Forgets the fills, which the trophy road has copied, and earns the XP that was held back.</summary>
    public void ResetCachedXPGained()
    {
        xpFills.Clear();

        // The rewards that this XP reaches may hold back more.
        var due = xpDelayed.ToArray();
        xpDelayed.Clear();
        foreach (var (amount, location) in due)
            AddXP(amount, delayed: true, openTrophyRoad: true, skipFill: false, location);
    }

    /// <summary>Sets the total and derives the level from it. Claims nothing.</summary>
    public void SetXP(int xpCount)
    {
        xpCurrency.Set(xpCount, shouldTriggerChangeEvent: true, saveOnline: true);
        var (level, xp) = Math.DivRem(GetXP(), XpPerLevel);
        PlayerXp.CurrentXpLevel = level;
        PlayerXp.CurrentXpGraduation = xp;

        // They would lead the bar to a level that the player no longer has.
        xpFills.Clear();
        Game.eventsManager.OnXpUpdated.Trigger(new XPInfos(new XPFill(0, 0, level, xp, xpCount), xpCount));
    }

    /// <summary>Lowers the total alone; the level stays.</summary>
    public void RemoveXP(int xpCount) => xpCurrency.Add(-xpCount, shouldTriggerChangeEvent: true, saveOnline: true);

    /// <summary>Opens the trophy road with the waiting fills as soon as no popup is shown or queued.</summary>
    public IEnumerator OpenTrophyRoadAuto()
    {
        while (Game.patcher.IsPatching || UIFlowManager.Instance.GetRemainingElementsOnLayer(UIFlowManager.PopupLayer) > 0)
            yield return null;

        // Opening earns the delayed XP, which must be able to start this wait anew.
        openTrophyRoadRoutine = null;
        if (xpFills.Count > 0)
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.TrophyRoadPopup, xpFills);
    }

    protected override void OnFirstFrame()
    {
        RestoreLostCount();
        if (GetXP() == 0)
            AddXP(FirstLaunchXp, delayed: false, openTrophyRoad: false, skipFill: true, "firstLaunch");
    }

    /// <summary>The total and the level tell each other. Starting a damaged one from 0 would pay the road's rewards again.</summary>
    void RestoreLostCount()
    {
        int level = PlayerXp.CurrentXpLevel;
        if (GetXP() == 0 && Preferences.HasKey(xpCurrency.DataKey))
            xpCurrency.Set(int.CreateSaturating((long)level * XpPerLevel + PlayerXp.CurrentXpGraduation), saveOnline: true);
        else if (level == 0 && GetXP() >= XpPerLevel && Preferences.HasKey(PlayerXP.LevelKey))
            PlayerXp.CurrentXpLevel = GetXP() / XpPerLevel;
    }

    void LevelUp(int xp, bool delayed)
    {
        PlayerXp.CurrentXpGraduation = xp;
        while (xp >= XpPerLevel)
        {
            int level = ++PlayerXp.CurrentXpLevel;
            PlayerXp.CurrentXpGraduation = xp -= XpPerLevel;
            Game.trophyRoadManager.RewardForReaching(level)?.Claim(delayed);
        }
    }

    void ReportGain(int xpCount, string location)
    {
        int level = PlayerXp.CurrentXpLevel;
        int xpToNextRank = Game.trophyRoadManager.GetNextLeagueLevel(level) * XpPerLevel - GetXP();
        Game.analyticsManager.SendPointsReceived(xpCount, GetXP(), xpToNextRank, "experience", location, level);
    }
}
