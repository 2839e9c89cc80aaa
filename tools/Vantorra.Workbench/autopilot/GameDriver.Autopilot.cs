namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    const int MostAttempts = 60;
    const double SecondsBeforeNewHabits = 6;
    const double LongestAttempt = 90;
    const double SecondsOfFinish = 1.7;

    /// <summary>Plays the level on screen to its end, and waits out the slow motion.</summary>
    public void Autoplay()
    {
        var flight = Fly(PilotStyle.Steady);
        if (!flight.Finished)
            throw Failure($"The autopilot gave up after {flight.Attempts} attempts, at {flight.End}.");
        Wait(SecondsOfFinish);
    }

    /// <summary>
    /// Plays by press and release alone until the finish is touched, the attempts are used up, the level is gone or
    /// <paramref name="until"/> holds. It changes its habits after a fall, and when it gets no further.
    /// </summary>
    /// <param name="watch">Sees every frame of the flight.</param>
    public Flight Fly(PilotStyle style, int attempts = MostAttempts, int seed = 1, Func<bool>? until = null, GrabWatch? watch = null)
    {
        WaitUntil(() => PlayerController.player != null, "the character");
        // A throw or a last release may already have carried the character over the finish.
        if (PlayerController.player is { HasFinished: true } done)
            return new Flight(true, 0, 0, done.Transform.Position);

        var random = new Random(seed);
        var pilot = new Pilot(style, random);
        var player = PlayerController.player!;
        for (int attempt = 1; ; attempt++)
        {
            var flight = Attempt(pilot, player, random, until, watch) with { Attempts = attempt };
            if (flight.Finished || attempt == attempts || !player.IsAlive() || until?.Invoke() == true)
                return flight;
            pilot.Style = style.Varied(random);
        }
    }

    /// <summary>Loads a level without the menus, whatever is locked.</summary>
    public void EnterLevel(GameModeType mode, int level)
    {
        if (GameManager.Instance == null)
            Home();

        var modes = GameManager.Instance!.modeManager;
        var gameMode = modes.GetGameMode(mode)!;
        if (gameMode.GetUnlockedLevels() < level)
            gameMode.SetUnlockedLevels(level);
        if (UIFlowManager.Instance.CurrentPage != UIPage.InGamePage)
            UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
        if (mode == GameModeType.Race)
            (GhostSaver.Load().forceLevelRace, GhostSaver.Load().levelToSave) = (true, level - 1);
        modes.LoadLevel(gameMode, level);
    }

    Flight Attempt(Pilot pilot, PlayerController player, Random random, Func<bool>? until, GrabWatch? watch)
    {
        int deaths = player.deathCount;
        double start = App.Clock.Seconds;
        double progressAt = start;
        float farthest = float.NegativeInfinity;
        Vector2 seen = default;
        bool IsOver() =>
            !player.IsAlive() || player.HasFinished || player.deathCount != deaths || App.Clock.Seconds - start > LongestAttempt;
        while (!IsOver())
        {
            if (until?.Invoke() == true)
                return new Flight(false, 1, App.Clock.Seconds - start, seen);

            seen = player.Transform.Position;
            if (seen.X > farthest)
                (farthest, progressAt) = (seen.X, App.Clock.Seconds);
            if (App.Clock.Seconds - progressAt > SecondsBeforeNewHabits)
                (pilot.Style, progressAt) = (pilot.Style.Varied(random), App.Clock.Seconds);
            Hold(pilot.Holds(player));
            watch?.Frame(player, pilot.Aim);
        }

        var flight = new Flight(player.HasFinished, 1, App.Clock.Seconds - start, seen);
        Hold(pilot.Holds(null));
        return flight;
    }

    /// <summary>Keeps the finger as it is for a frame, or puts it down or lifts it.</summary>
    public void Hold(bool down)
    {
        if (down == isHeld)
            Frames();
        else if (down)
            Press();
        else
            Release();
    }
}
