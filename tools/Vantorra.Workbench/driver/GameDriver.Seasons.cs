namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Noon on the first day of the Easter event.</summary>
    public static readonly DateTime Easter = new(2027, 4, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Noon on the first day of the Valentine event.</summary>
    public static readonly DateTime Valentine = new(2027, 2, 8, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Before the first step: a player who has come far enough for the events, or to the given stage.</summary>
    public void SeedSeasonPlayer(int stage = SeasonalEventsManager.RequiredLevel)
    {
        SetPlayerLevel(1);
        SkipConsent();
        Set("PatchNewGameModes-v9.0", 1);
        Set("NormalCurrentLevel", stage);
    }

    public void OpenSeasonalPage()
    {
        Home();
        Tap("Seasonal Event");
        WaitUntil(() => Sight.Page == UIPage.SeasonalEasterPage, "the event's page");
    }

    /// <summary>From the event's page: starts a try and drops the character out of the level.</summary>
    public void LoseSeasonalTry()
    {
        Tap("Play Event");
        WaitUntil(() => PlayerController.player != null, "the character");
        Wait(1);
        PlayerController.player?.Respawn();
        WaitUntil(() => Sight.Page == UIPage.SeasonalEasterPage, "the event's page");
    }

    /// <summary>From the event's page to the end screen, paying for more tries when the autopilot falls.</summary>
    public void WinSeasonalLevel()
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (Sight.Shows("Get another try"))
                Tap("Another Try");
            Tap("Play Event");
            if (Fly(attempt == 0 ? PilotStyle.Steady : PilotStyle.Steady.Varied(new Random(attempt)), attempts: 1).Finished)
            {
                ReachEndScreen();
                return;
            }

            PlayerController.player?.Respawn();
            WaitUntil(() => Sight.Page == UIPage.SeasonalEasterPage, "the event's page");
            Frames();
        }

        throw Failure("The autopilot did not win the event's level.");
    }
}
