namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    const double LongestWayHome = 120;
    const double SecondsBetweenLooks = 0.25;

    /// <summary>Popups may follow the home page after a moment, so it must stay clear for this many looks.</summary>
    const int LooksToTrustHome = 4;

    /// <summary>The object names of the buttons that lead towards home, the most direct first.</summary>
    static readonly string[] WaysHome = ["Accept", "Home", "Close", "Claim", "Next", "Back", "Pause"];

    /// <summary>Answers whatever is in the way, through its visible buttons, until the home page shows.</summary>
    public void Home() => AnswerUntil(() => Sight.IsHome, "There is no way home.");

    /// <summary>Waits out the splash, and leaves the popups that follow it open.</summary>
    public void PassSplash() => AnswerUntil(() => Sight.Page is not (UIPage.Unknown or UIPage.SplashPage), "The splash stays.");

    /// <summary>Waits for the end screen, and answers the popups that lie over it.</summary>
    public void ReachEndScreen()
    {
        WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
        // The rating dialog is no popup of the flow, and may come a moment after the last one.
        AnswerUntil(
            () => Sight.Popups.Count == 0 && Sight.Buttons().Any(button => button.Name is "Next" or "Home"),
            "The end screen stays covered.");
    }

    void AnswerUntil(Func<bool> isClear, string failure)
    {
        if (isHeld)
            Release();

        var taps = WaysHome.ToDictionary(name => name, _ => 0);
        double deadline = App.Clock.Seconds + LongestWayHome;
        for (int clearLooks = 0; clearLooks < LooksToTrustHome;)
        {
            if (App.Clock.Seconds > deadline)
                throw Failure(failure);

            Wait(SecondsBetweenLooks);
            clearLooks = isClear() ? clearLooks + 1 : 0;
            if (clearLooks == 0)
                TapTowardsHome(taps);
        }
    }

    // The least used way goes first, so that a button that leads nowhere cannot hold us.
    void TapTowardsHome(Dictionary<string, int> taps)
    {
        var buttons = Sight.Buttons();
        foreach (string name in WaysHome.OrderBy(name => taps[name]))
        {
            if (buttons.FirstOrDefault(button => button.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } way)
                continue;

            taps[name]++;
            Tap(way.Point);
            return;
        }
    }
}
