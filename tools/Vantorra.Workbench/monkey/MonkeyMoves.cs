/*
 * Turns a random number into a described move, which takes effect only when the caller runs its
 * action. Next draws from 0 to 999 and takes the first arm whose bound lies above the draw; a draw
 * below 80 outside a playable level falls through to a single button tap. Errand hands over to
 * MonkeyErrands, which shares the same Random, so an extra draw anywhere shifts the choices that
 * follow. Moves that leave or restart the game also shift its clock and record that in the tally.
 */
namespace Vantorra.Workbench;

/// <summary>Picks the monkey's next move. Buttons are favoured, because blind taps seldom get deep into the game.</summary>
sealed class MonkeyMoves(GameDriver game, Random random, Tally reached)
{
    const double LongestHold = 1.5;
    const int MostHoursAway = 50;
    const int SecondsBeforeMidnight = 20;

    static readonly string[] Texts =
        ["Pellick", " ", "0", "-1", "<color=red>", "{0}", "Ünï 名前 🙂", "a name that is far too long to fit anywhere", "\n"];

    readonly MonkeyErrands errands = new(game, random);

    /// <summary>The numbers are shares of a thousand, added up.</summary>
    public MonkeyMove Next() => random.Next(1000) switch
    {
        < 80 when game.HasStarted && MonkeyErrands.CanPlay => new MonkeyMove("play", errands.Play),
        < 400 => TapButton(taps: 1),
        < 450 => TapButton(taps: 2),
        < 570 => TapAnywhere(),
        < 830 => Hold(),
        < 950 => Drag(),
        < 970 => Type(),
        < 985 => Leave(TimeSpan.Zero),
        < 991 => Leave(HoursAway()),
        < 993 => Leave(UntilJustBeforeMidnight()),
        < 997 => Restart(TimeSpan.Zero, game.App.Clock.Zone),
        < 998 => Restart(HoursAway(), game.App.Clock.Zone),
        < 999 => random.Next(2) == 0 ? Leave(UntilNextSeason()) : Restart(UntilNextSeason(), game.App.Clock.Zone),
        _ => Restart(HoursAway(), Whereabouts.AnyZone(random)),
    };

    /// <summary>A move that starts on the home page.</summary>
    public MonkeyMove Errand() => errands.FromHome();

    /// <summary>
    /// The button is picked when the move is built, so its description can name it. A double tap
    /// hits the same point twice, even if the first tap changed the page.
    /// </summary>
    MonkeyMove TapButton(int taps)
    {
        var buttons = Sight.Buttons();
        if (buttons.Count == 0)
            return Hold();

        var button = buttons[random.Next(buttons.Count)];
        return new MonkeyMove($"tap \"{button.Name}\" x{taps}", () =>
        {
            for (int i = 0; i < taps; i++)
                game.Tap(button.Point);
        });
    }

    MonkeyMove TapAnywhere()
    {
        var point = AnyPoint();
        return new MonkeyMove($"tap {point}", () => game.Tap(point));
    }

    MonkeyMove Hold() => new("hold", () =>
    {
        game.Press();
        game.Wait(random.NextDouble() * LongestHold);
        game.Release();
    });

    MonkeyMove Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        return new MonkeyMove($"drag {from} {to}", () => game.Drag(from, to));
    }

    MonkeyMove Type() => new("type", () => game.Type(Texts[random.Next(Texts.Length)]));

    MonkeyMove Leave(TimeSpan away) => new($"leave for {away.TotalHours:F0} h", () =>
    {
        game.Focus(false);
        PassTime(away);
        game.Focus(true);
    });

    /// <summary>
    /// The zones are compared before the new one is set, or no change would ever be seen.
    /// </summary>
    MonkeyMove Restart(TimeSpan away, TimeZoneInfo zone) => new($"restart in {zone.Id}, {away:g} on", () => game.Restart(() =>
    {
        reached.Count(zone == game.App.Clock.Zone ? "restarts" : "restarts in another time zone");
        game.App.Clock.Zone = zone;
        PassTime(away);
    }));

    /// <summary>
    /// A jump over several days counts as one change. A jump within the day adds 0, which still
    /// puts the line in the report.
    /// </summary>
    void PassTime(TimeSpan away)
    {
        var before = game.App.Clock.UtcNow.Date;
        game.MoveClock(away);
        reached.Count("changes of day", game.App.Clock.UtcNow.Date == before ? 0 : 1);
    }

    /// <summary>
    /// The upper bound is exclusive, so this gives 1 to 49 hours.
    /// </summary>
    TimeSpan HoursAway() => TimeSpan.FromHours(random.Next(1, MostHoursAway));

    /// <summary>
    /// Moves the opening into the current year and, half of the time, a day earlier. If that moment
    /// has passed, next year's is used, so the clock goes forward.
    /// </summary>
    TimeSpan UntilNextSeason()
    {
        var now = game.App.Clock.UtcNow;
        var opening = random.Next(2) == 0 ? GameDriver.Easter : GameDriver.Valentine;
        opening = opening.AddYears(now.Year - opening.Year).AddDays(-random.Next(2));
        return (opening > now ? opening : opening.AddYears(1)) - now;
    }

    /// <summary>
    /// At 22:00:00 a draw of 5 gives 1:59:55. With 10 seconds left and a draw of 15 the difference
    /// is -5 seconds, which Duration turns into 5, just short of midnight.
    /// </summary>
    TimeSpan UntilJustBeforeMidnight() =>
        (TimeSpan.FromDays(1) - Clock.Now.TimeOfDay - TimeSpan.FromSeconds(random.Next(SecondsBeforeMidnight))).Duration();

    Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));
}
