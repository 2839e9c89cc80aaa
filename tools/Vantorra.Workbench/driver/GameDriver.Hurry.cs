namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    const double LongestWayOn = 60;

    /// <summary>The object names of the buttons that lead on to the next level, the most direct first.</summary>
    static readonly string[] WaysOn = ["Next", "Close", "Claim", "Continue", "Close", "Accept", "No Thanks", "Later"];

    /// <summary>
    /// From a finish, taps the way on of each card as soon as it takes presses, until the next level can be played.
    /// </summary>
    /// <param name="trace">Hears each card that comes into view and each tap, with the seconds since the finish.</param>
    public WayOn HurryToNextLevel(Action<double, string>? trace = null)
    {
        var finished = PlayerController.player;
        return HurryUntil(() => IsPlayable(finished), trace);
    }

    /// <summary>Taps the way on of each card as soon as it takes presses, until no card is left over the page.</summary>
    public WayOn HurryThroughCards(Action<double, string>? trace = null) =>
        HurryUntil(() => Sight.Popups.Count == 0 && !UIFlowManager.Instance.HasPopups, trace);

    WayOn HurryUntil(Func<bool> arrived, Action<double, string>? trace)
    {
        double start = App.Clock.Seconds;
        List<string> steps = [];
        trace += (seconds, step) => steps.Add($"{seconds,5:0.00} s  {step}");
        int taps = 0;
        HashSet<string> cards = [];
        string? card = null;
        while (!arrived())
        {
            double seconds = App.Clock.Seconds - start;
            if (seconds > LongestWayOn)
                throw Failure("There is no way on.");

            string shown = CardInView();
            if (shown != card)
            {
                card = shown;
                cards.Add(shown);
                trace(seconds, shown);
            }

            if (WayOnNow() is { } way)
            {
                taps++;
                trace(seconds, $"tap {way}");
                Press(way.Point);
                Frames(FramesOfTap);
                Release();
                continue;
            }

            Frames();
        }

        return new WayOn(App.Clock.Seconds - start, taps, cards.Count, steps);
    }

    static bool IsPlayable(PlayerController? finished) =>
        Sight.Page == UIPage.InGamePage && PlayerController.player is { HasFinished: false } player && player != finished
        && player.IsAlive() && Time.Scale > 0;

    static TapTarget? WayOnNow()
    {
        var buttons = Sight.Buttons();
        foreach (string name in WaysOn)
        {
            var way = buttons.FirstOrDefault(button => button.Caption == name)
                ?? buttons.FirstOrDefault(button => button.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (way != null)
                return way.Control.TakesPressFrom(Time.RealTime) ? way : null;
        }

        return null;
    }

    // What a card reads apart from its running figures.
    static string CardInView() =>
        Sight.Popups.Count > 0
            ? $"{Sight.Popups[^1]}: {string.Join(" / ", Sight.Texts().Where(text => !text.Any(char.IsDigit)).Take(3))}"
            : $"{Sight.Page}";
}

/// <summary>How long the way from a finish to the next level took, in seconds, taps and cards seen, and what was seen when.</summary>
public sealed record WayOn(double Seconds, int Taps, int Cards, IReadOnlyList<string> Steps);
