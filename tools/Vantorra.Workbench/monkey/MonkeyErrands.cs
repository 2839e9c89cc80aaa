namespace Vantorra.Workbench;

/// <summary>The monkey's moments of purpose, without which it would never finish a level or find a race.</summary>
sealed class MonkeyErrands(GameDriver game, Random random)
{
    const double LongestPlay = 45;
    const double SecondsToArrive = 1.5;
    const int Attempts = 4;

    /// <summary>The buttons to tap in turn from the home page.</summary>
    static readonly string[][] Routes =
    [
        ["Play"],
        ["Play"],
        ["Modes", "Challenge"],
        ["Modes", "Grapple"],
        ["Tournament", "Race"],
        ["Pachinko Widget", "Play"],
        ["Seasonal Event", "Play Event"],
        ["Shop", "Free Coins", "Rewarded Coins"],
        ["Shop", "Offer 1"],
        ["Shop", "Offer 3"],
        ["Roulette", "Spin"],
        ["Collection"],
    ];

    public static bool CanPlay => PlayerController.player is { HasFinished: false } && Time.Scale > 0 && Sight.Page == UIPage.InGamePage;

    public MonkeyMove FromHome()
    {
        var names = Sight.Buttons().Select(button => button.Name).ToHashSet();
        var open = Array.FindAll(Routes, route => names.Contains(route[0]));
        string[] route = open.Length == 0 ? [] : open[random.Next(open.Length)];
        return new MonkeyMove($"go to {string.Join(" > ", route)}", () =>
        {
            if (route.All(TryTap) && game.TryWaitUntil(() => CanPlay, SecondsToArrive))
                Play();
        });
    }

    /// <summary>Often breaks off, so that the random moves meet every moment of a level.</summary>
    public void Play()
    {
        double end = game.App.Clock.Seconds + LongestPlay * Math.Min(1, 3 * random.NextDouble());
        bool IsOver() => game.App.Clock.Seconds > end || Time.Scale == 0 || PlayerController.player is not { HasFinished: false };
        if (GameManager.Instance.modeManager.CurrentGameModeType == GameModeType.Pachinko)
        {
            game.LetBallGo(random.Next());
            game.TryWaitUntil(IsOver, LongestPlay);
        }
        else
        {
            game.Fly(PilotStyle.Steady, Attempts, random.Next(), IsOver);
        }
    }

    // A mode may be locked and an offer sold out.
    bool TryTap(string name)
    {
        try
        {
            game.Tap(name);
            return true;
        }
        catch (StepFailedException refusal) when (refusal is not GameFaultException)
        {
            return false;
        }
    }
}
