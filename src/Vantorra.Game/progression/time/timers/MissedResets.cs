namespace Vantorra.Game.Progression;

/// <summary>
/// What a reset that fell while the game was closed sets off. Its features are not listening yet at that point of the boot.
/// </summary>
public static class MissedResets
{
    public static void Apply(string timerName)
    {
        switch (timerName)
        {
            case TimerManager.DailyTimer:
                GameManager.Instance.adsManagerOld.OnDayChanged();
                GameManager.Instance.marketManager.ResetDailyItem();
                GameManager.Instance.eventsManager.OnLaunchNextDay.Trigger();
                break;
            case TimerManager.BlackMarketTimer:
                GameManager.Instance.blackMarketManager.GenerateNewBlackMarketItems();
                break;
            case TimerManager.DailyModesTimer:
                GameManager.Instance.pachinkoManager.ResetDay();
                break;
        }
    }
}
