/*
 * Waits for the end page, then taps away popups until none has shown for several looks in a row,
 * or throws once the deadline has passed.
 */
namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Waits for the end screen, and answers the popups that lie over it.</summary>
    public void ReachEndScreen()
    {
        WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
        var taps = WaysHome.ToDictionary(name => name, _ => 0);
        double deadline = App.Clock.Seconds + LongestWayHome;
        for (int clearLooks = 0; clearLooks < LooksToTrustHome;)
        {
            if (App.Clock.Seconds > deadline)
                throw Failure("The end screen stays covered.");

            Wait(SecondsBetweenLooks);
            // One popup resets the count, so four clear looks must follow it.
            clearLooks = Sight.Popups.Count == 0 ? clearLooks + 1 : 0;
            if (clearLooks == 0)
                TapTowardsHome(taps);
        }
    }
}
