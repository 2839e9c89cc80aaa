/*
 * Carries the pacing values as plain public fields, each mirrored by a read-only property, and
 * prints them all in one line of text. It only holds the values and decides nothing about when an
 * advert is shown.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The pacing of interstitials. The fields' names are the keys of the remote monetization settings.</summary>
public sealed class Rules
{
    /// <summary>
    /// A field that is not set stays 0 or false, and no range is checked here.
    /// </summary>
    public int levelBeforeFirstAd;
    public int timeBeforeFirstAd;
    public int timeBetweenAds;
    public int gamesCountBetweenAds;
    public int wonGamesCountBetweenAds;
    public int lostGamesCountBetweenAds;
    public bool onlyPrintAfterLoseWhenMaxLoseReached;
    public bool printWhenTimersAndGamesConditionsAreFulfilled;

    /// <summary>
    /// The properties read the fields at each call, so a later change to a field shows through
    /// them.
    /// </summary>
    public int LevelBeforeFirstAd => levelBeforeFirstAd;

    public int TimeBeforeFirstAd => timeBeforeFirstAd;

    public int TimeBetweenAds => timeBetweenAds;

    public int GamesCountBetweenAds => gamesCountBetweenAds;

    public int WonGamesCountBetweenAds => wonGamesCountBetweenAds;

    public int LostGamesCountBetweenAds => lostGamesCountBetweenAds;

    public bool OnlyPrintAfterLoseWhenMaxLoseReached => onlyPrintAfterLoseWhenMaxLoseReached;

    public bool PrintWhenTimersAndGamesConditionsAreFulfilled => printWhenTimersAndGamesConditionsAreFulfilled;

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language. The names are
    /// typed by hand, so a new field must be added here too.
    /// </summary>
    public override string ToString() => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"levelBeforeFirstAd: {levelBeforeFirstAd}, timeBeforeFirstAd: {timeBeforeFirstAd}, timeBetweenAds: {timeBetweenAds}, " +
        $"gamesCountBetweenAds: {gamesCountBetweenAds}, wonGamesCountBetweenAds: {wonGamesCountBetweenAds}, " +
        $"lostGamesCountBetweenAds: {lostGamesCountBetweenAds}, onlyPrintAfterLoseWhenMaxLoseReached: {onlyPrintAfterLoseWhenMaxLoseReached}, "
            +
        $"printWhenTimersAndGamesConditionsAreFulfilled: {printWhenTimersAndGamesConditionsAreFulfilled}");
}
