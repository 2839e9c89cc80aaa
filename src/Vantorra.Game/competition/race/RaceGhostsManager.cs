using System.Globalization;

namespace Vantorra.Game.Competition;

/// <summary>Runs a race: it counts down, starts the ghosts, and ranks the racers as they finish.</summary>
public sealed partial class RaceGhostsManager : SerializedSingleton<RaceGhostsManager>
{
    const string NoRaceKey = ".";
    const float CountSeconds = 0.5f;
    const float BounceScale = 1.2f;
    const float BounceSeconds = 0.2f;

    public GhostSaver saver = GhostSaver.Load();
    public int[] skinCoinsEarned = RaceTuning.Load().skinCoinsEarned;

    /// <summary>The ids of this race's replays.</summary>
    public List<string> opponentsIds = [];

    public bool racing;

    /// <summary>How many racers have finished, the player too.</summary>
    public int finished;

    /// <summary>The player's place; -1 from the start until the player finishes.</summary>
    public int myRank = -1;

    /// <summary>The last ghost came in before the player, who was then finished where they stood.</summary>
    public bool wasOutrun;

    public string currentRaceKey = NoRaceKey;
    public TextRenderer? countText;

    /// <summary>Prepares a race on the level of that key, and answers the player's spawn index.</summary>
    public int Init(int level)
    {
        if (saver.saveReplay)
            return saver.spawnPointToSave;

        // A race can be loaded over a running one, whose ghosts would otherwise hang in the air.
        StopRace();
        GhostTool2D.instance.clearAllReplayingCache2D();
        loadedReplays = false;
        this.level = level;
        playerSpawnPoint = Rng.Range(0, nbOpponents + 1);
        ChooseOpponents();
        return playerSpawnPoint;
    }

    public void SetupStartingUI(TextRenderer? label)
    {
        if (saver.saveReplay)
            return;

        countText = label;
        countText?.Text = "3";
    }

    public void StartRace(Action spawnPlayer)
    {
        if (saver.saveReplay)
            spawnPlayer();
        else
            StartRoutine(CountDown(spawnPlayer));
    }

    public void StopRace()
    {
        racing = false;
        GhostTool2D.instance.StopAllReplays();
        currentRaceKey = NoRaceKey;
        opponentsSaves = [];
        StopAllRoutines();
    }

    public void PlayerFinished()
    {
        if (GameManager.Instance.modeManager.CurrentGameModeType == GameModeType.Race && !saver.saveReplay)
            myRank = ++finished;
    }

    public void OnGhostFinish(string id)
    {
        if (!racing || !opponentsIds.Contains(id))
            return;

        finished++;
        GameManager.Instance.eventsManager.OnGhostFinish.Trigger(finished);
        if (finished != opponentsSaves.Count)
            return;

        wasOutrun = myRank < 0;
        PlayerController.player?.ForceFinish();
    }

    IEnumerator CountDown(Action spawnPlayer)
    {
        while (!loadedReplays)
            yield return null;

        foreach (string count in new[] { "2", "1", "GO" })
        {
            yield return Wait.Seconds(CountSeconds);
            if (!countText.IsAlive())
                yield break;

            countText.Text = count;
            Bounce(countText.Transform.Parent?.Parent);
        }

        Go(spawnPlayer);
        yield return Wait.Seconds(CountSeconds);
        GameManager.Instance.modeManager.HideSpawnPoints();
    }

    void Bounce(Transform? marker)
    {
        if (!marker.IsAlive())
            return;

        float rest = marker.LocalScale.X;
        this.CountWhileAlive(-1, 1, 2 * BounceSeconds, phase => marker.SetScale(rest * float.Lerp(BounceScale, 1, Math.Abs(phase))));
    }

    void Go(Action spawnPlayer)
    {
        string key = currentRaceKey = Time.GameTime.ToString(CultureInfo.InvariantCulture);
        myRank = -1;
        wasOutrun = false;
        opponentsIds = [];
        foreach (var ghost in opponentsSaves)
        {
            if (TryLoadReplay(ghost) is not { } id)
                continue;

            opponentsIds.Add(id);
            this.ExecuteWithDelay(ghost.duration, () =>
            {
                if (currentRaceKey == key)
                    OnGhostFinish(id);
            });
            GhostTool2D.instance.startReplaying(id);
        }

        finished = 0;
        racing = true;
        spawnPlayer();
    }

    static string? TryLoadReplay(GhostSave ghost)
    {
        try
        {
            return GhostTool2D.instance.loadReplay(ghost.name);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidDataException)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }
}
