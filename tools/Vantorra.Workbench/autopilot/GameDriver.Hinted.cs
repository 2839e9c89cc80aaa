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

    /// <summary>
    /// Plays the level on screen as its words say, read <paramref name="lateSeconds"/> late, until the finish or
    /// <paramref name="limit"/> seconds. A try that a fall ends is begun again by <paramref name="again"/>, on the same clock.
    /// </summary>
    public WordsFlight FlyByWords(double lateSeconds, double limit, Action again, bool isActingOnlyOnShown = false)
    {
        WaitUntil(() => PlayerController.player is { ZoreController.canGrab: true }, "the character");
        var pilot = new WordsPilot(lateSeconds, isActingOnlyOnShown);
        var silence = new Silence();
        Dictionary<int, int> haunts = [];
        var player = PlayerController.player!;
        int deaths = player.deathCount, falls = 0;
        double start = App.Clock.Seconds;
        while (!player.HasFinished && App.Clock.Seconds - start < limit)
        {
            if (!player.IsAlive())
            {
                Hold(false);
                falls++;
                again();
                player = PlayerController.player!;
                deaths = player.deathCount;
                silence.Restart();
                continue;
            }

            if (player.deathCount != deaths)
                (falls, deaths) = (falls + player.deathCount - deaths, player.deathCount);
            silence.Frame(player, WordsPilot.Titles().Count > 0, App.Clock.Seconds);
            int spot = (int)MathF.Floor(player.Transform.Position.X);
            haunts[spot] = haunts.GetValueOrDefault(spot) + 1;
            Hold(pilot.Holds(App.Clock.Seconds));
        }

        var flight = new WordsFlight(lateSeconds, player.HasFinished, App.Clock.Seconds - start, pilot.Presses, falls, silence.Longest)
        {
            MostSeenAt = haunts.Count == 0 ? 0 : haunts.MaxBy(pair => pair.Value).Key,
        };
        Hold(false);
        return flight;
    }

    /// <summary>The longest stretch in which the character made no way while no word was up.</summary>
    sealed class Silence
    {
        float wayFrom = float.NegativeInfinity;
        double quietSince = double.NaN;
        int deaths = -1;

        public double Longest { get; private set; }

        public void Restart() => (wayFrom, deaths, quietSince) = (float.NegativeInfinity, -1, double.NaN);

        public void Frame(PlayerController player, bool isWordUp, double now)
        {
            // A character put back at the start makes way afresh from there.
            if (player.deathCount != deaths)
                (deaths, wayFrom) = (player.deathCount, float.NegativeInfinity);
            float x = player.Transform.Position.X;
            bool madeWay = x > wayFrom + SwingReview.NoWayDistance;
            if (madeWay)
                wayFrom = x;
            if (madeWay || isWordUp || double.IsNaN(quietSince))
                quietSince = now;
            Longest = Math.Max(Longest, now - quietSince);
        }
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

/// <summary>How a player who did only what the words said fared.</summary>
/// <param name="Falls">How often the character fell out of play.</param>
/// <param name="LongestSilence">The longest stretch, in seconds, in which the character made no way with no word up.</param>
/// <param name="MostSeenAt">The x, in whole units, about which the character spent the most time.</param>
public readonly record struct WordsFlight(double LateSeconds, bool Finished, double Seconds, int Presses, int Falls, double LongestSilence)
{
    public int MostSeenAt { get; init; }
}

/// <summary>How a player who acted only on what the screen showed fared.</summary>
/// <param name="Falls">How often the character fell out of play and started again.</param>
public readonly record struct ScreenFlight(bool Finished, double Seconds, int Presses, int Falls);
