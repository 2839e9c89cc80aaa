namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>
    /// Plays the level on screen as its hint says, until the finish or <paramref name="limit"/> seconds. Null when the
    /// level shows no hint.
    /// </summary>
    public ScreenFlight? FlyByHint(double limit)
    {
        WaitUntil(() => PlayerController.player != null, "the character");
        var hint = Scene.Find<Tutorials>();
        if (hint is not { IsCoaching: true })
            return null;

        var pilot = new HintedPilot();
        return FlyBySight(() => pilot.Holds(hint), () => pilot.Presses, limit);
    }

    /// <summary>Plays the level on screen by eye, as <see cref="PersonPilot"/> does, until the finish or <paramref name="limit"/> seconds.</summary>
    public ScreenFlight FlyByEye(int seed, double limit)
    {
        WaitUntil(() => PlayerController.player != null, "the character");
        var player = PlayerController.player!;
        var pilot = new PersonPilot(new Random(seed));
        return FlyBySight(() => pilot.Holds(player), () => pilot.Presses, limit);
    }

    ScreenFlight FlyBySight(Func<bool> holds, Func<int> presses, double limit)
    {
        var player = PlayerController.player!;
        int deaths = player.deathCount;
        double start = App.Clock.Seconds;
        while (player.IsAlive() && !player.HasFinished && App.Clock.Seconds - start < limit)
            Hold(holds());

        var flight = new ScreenFlight(player.HasFinished, App.Clock.Seconds - start, presses(), player.deathCount - deaths);
        Hold(false);
        return flight;
    }
}

/// <summary>How a player who acted only on what the screen showed fared.</summary>
/// <param name="Falls">How often the character fell out of play and started again.</param>
public readonly record struct ScreenFlight(bool Finished, double Seconds, int Presses, int Falls);
