namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>
    /// Plays the level on screen as its hint says, until the finish or <paramref name="limit"/> seconds. Null when the
    /// level shows no hint.
    /// </summary>
    public HintedFlight? FlyByHint(double limit)
    {
        WaitUntil(() => PlayerController.player != null, "the character");
        var player = PlayerController.player!;
        var hint = Scene.Find<Tutorials>();
        if (hint is not { IsCoaching: true })
            return null;

        var pilot = new HintedPilot();
        int deaths = player.deathCount;
        double start = App.Clock.Seconds;
        while (player.IsAlive() && !player.HasFinished && App.Clock.Seconds - start < limit)
            Hold(pilot.Holds(hint));

        var flight = new HintedFlight(player.HasFinished, App.Clock.Seconds - start, pilot.Presses, player.deathCount - deaths);
        Hold(false);
        return flight;
    }
}

/// <summary>How a player who followed the hint fared.</summary>
/// <param name="Falls">How often the character fell out of play and started again.</param>
public readonly record struct HintedFlight(bool Finished, double Seconds, int Presses, int Falls);
