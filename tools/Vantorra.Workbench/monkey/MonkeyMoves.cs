namespace Vantorra.Workbench;

/// <summary>Picks the monkey's next move. Buttons are favoured, because blind taps seldom get deep into the game.</summary>
sealed class MonkeyMoves(GameDriver game, Random random)
{
    const double LongestHold = 1.5;
    const int MostHoursAway = 50;

    static readonly string[] Texts = ["Pellick", " ", "0", "-1", "<color=red>", "{0}", "Ünï 名前 🙂", "a name that is far too long to fit anywhere", "\n"];

    /// <summary>The numbers are shares of a thousand, added up.</summary>
    public MonkeyMove Next() => random.Next(1000) switch
    {
        < 400 => TapButton(taps: 1),
        < 450 => TapButton(taps: 2),
        < 570 => TapAnywhere(),
        < 830 => Hold(),
        < 950 => Drag(),
        < 970 => Type(),
        < 988 => Leave(hours: 0),
        < 995 => Leave(random.Next(1, MostHoursAway)),
        _ => new MonkeyMove("restart", () => game.Restart()),
    };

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

    MonkeyMove Leave(int hours) => new($"leave for {hours} h", () =>
    {
        game.Focus(false);
        game.MoveClock(TimeSpan.FromHours(hours));
        game.Focus(true);
    });

    Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));
}
