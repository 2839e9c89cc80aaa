/*
 * Picks the ghosts for a race and hands their replays to GhostTool2D. Init sets level and
 * playerSpawnPoint and clears loadedReplays before it calls ChooseOpponents, which reads the first
 * two. CountDown then waits until loadedReplays is true.
 */
namespace Vantorra.Game.Competition;

public sealed partial class RaceGhostsManager
{
    public int nbOpponents = RaceTuning.Load().nbOpponents;

    /// <summary>The tournament wins that move one table further in <see cref="difficultiesWeightList"/>.</summary>
    public int difficultiesWeightThreshold = RaceTuning.Load().difficultiesWeightThreshold;

    /// <summary>From the weakest field of ghosts to the strongest.</summary>
    public List<Dictionary<GhostDifficulty, int>> difficultiesWeightList = RaceTuning.Load().difficultiesWeightList;

    /// <summary>The catalogue's key of the current level.</summary>
    public int level;

    public int playerSpawnPoint;

    /// <summary>The chosen ghosts, the fastest first.</summary>
    public List<GhostSave> opponentsSaves = [];

    public bool loadedReplays;

    public Dictionary<GhostDifficulty, int> GetWeightFromTournamentWins()
    {
        int wins = GameManager.Instance.leaderboardManager.tournamentWinsPersistentValue.GetValue();
        // With a threshold of 200, 450 wins give step 2, the third table, or the last one if the
        // list is shorter. A threshold of 0 keeps to the first table and avoids a division by
        // zero.
        int step = difficultiesWeightThreshold == 0 ? 0 : wins / difficultiesWeightThreshold;
        return difficultiesWeightList[Math.Clamp(step, 0, difficultiesWeightList.Count - 1)];
    }

    void ChooseOpponents()
    {
        opponentsSaves = [];
        // With 3 opponents and the player at 1, ghosts are sought for spawn points 0, 2 and 3. A
        // point without a save leaves the race one ghost short.
        foreach (int spawnPoint in Enumerable.Range(0, nbOpponents + 1).Where(index => index != playerSpawnPoint))
        {
            if (saver.GetRandomSaveForRace(level, spawnPoint, GhostDifficulty.Any) is { } ghost)
                opponentsSaves.Add(ghost);
            else
                Log.Error($"Could not load save for level {level} at spawnpoint {spawnPoint}");
        }

        opponentsSaves.Sort();
        opponentsSaves.ForEach(StoreReplay);
        opponentsSaves.ForEach(ghost => GhostResources.Warm(ghost.skin));
        this.ExecuteWithDelay(0, () => loadedReplays = true);
    }

    /// <summary>
    /// Hands the replay over under ghost.name, the key with which TryLoadReplay asks for it when
    /// the race starts.
    /// </summary>
    static void StoreReplay(GhostSave ghost)
    {
        if (ghost.GetData() is { } bytes)
            GhostTool2D.instance.receiveReplay(ghost.name, bytes);
        else
            Log.Error($"[RaceGhostsManager.loadOpponentsReplays] Could not load {ghost.name} ({ghost.path} - {ghost.spawnPoint}");
    }
}
