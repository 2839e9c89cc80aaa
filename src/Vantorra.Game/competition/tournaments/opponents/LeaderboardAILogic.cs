/*
 * Holds the opponents in memory by entry id and mirrors their schedules in the cache under that id
 * plus a suffix. A starting tournament generates and saves them, Init loads them back for the
 * boards in progress, and an ending one deletes both copies. A schedule or opponent that cannot be
 * found makes the controller reset the tournament. The player's own entry is left out throughout,
 * as it has no schedule.
 */
namespace Vantorra.Game.Competition;

/// <summary>The opponents of the running tournaments, and their stored schedules.</summary>
public sealed partial class LeaderboardAILogic
{
    public const string LOG_EMITTER_ID = "LeaderboardAILogic";

    const string KeySuffix = "_AI_DATA";

    Dictionary<string, LeaderboardAI> opponents = [];

    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>Not done by the constructor: a missing schedule forces a reset, which must find this logic in the controller.</summary>
    public void Init(LeaderboardLogic leaderboardLogic) => LoadAllGroups(leaderboardLogic.LeaderboardGroups);

    /// <summary>
    /// Entries already in memory keep their opponent, since TryAdd does not overwrite.
    /// </summary>
    public void LoadAllGroups(IEnumerable<LeaderboardGroup> groups)
    {
        var running = groups.Select(group => group.CurrentLeaderboard).Where(leaderboard => leaderboard.IsInProgress);
        foreach (var entry in running.SelectMany(OpponentsOf))
        {
            // Null when nothing is stored or when the stored schedule fails the check in
            // LoadSchedule.
            if (LoadSchedule(entry) is not { } schedule)
            {
                QuorLog.Error(LOG_EMITTER_ID, "[LoadAllGroups] AI Data destroyed, creating new tournament!");
                GameManager.Instance.leaderboardManager.ForceResetLeaderboard();
                // The reset replaces the tournament, so going on would load opponents for entries
                // of the old one.
                return;
            }

            opponents.TryAdd(entry.Id, new LeaderboardAI(schedule));
        }
    }

    public void OnLeaderboardStart(LeaderboardGroup leaderboardGroup, LeaderboardAIProfileGroup? profiles) =>
        GenerateAndSaveAis(leaderboardGroup, profiles);

    public void OnLeaderboardEnd(LeaderboardData? leaderboard) => DeleteLeaderboard(leaderboard);

    /// <summary>
    /// The board must already have its entries, and the window its start, since the schedules are
    /// drawn for exactly those.
    /// </summary>
    public void GenerateAndSaveAis(LeaderboardGroup leaderboardGroup, LeaderboardAIProfileGroup? profiles)
    {
        var board = leaderboardGroup.CurrentLeaderboard;
        // Null until InitTimer or a first use of the window has created it.
        var window = leaderboardGroup.Timer.LinkedTimer!;
        // One fewer than the board's size, which leaves room for the player.
        var generated = GenerateAisFromProfile(profiles, window.StartTime, window.EndTime, board.NumberOfPlayers - 1);
        // Pairs in board order, so the first entries get the mandatory profiles. Zip stops at the
        // shorter side, and a repeated id would throw.
        opponents = OpponentsOf(board).Select(entry => entry.Id).Zip(generated).ToDictionary();
        SaveDictionary();
    }

    /// <summary>
    /// Needs the entries of the ended board, because the keys to delete are built from their ids.
    /// </summary>
    public void DeleteLeaderboard(LeaderboardData? leaderboard)
    {
        if (leaderboard == null)
            return;

        foreach (var entry in OpponentsOf(leaderboard))
        {
            Cache.DeleteKey(entry.Id + KeySuffix);
            opponents.Remove(entry.Id);
        }
    }

    /// <summary>An entry without an opponent counts as corrupted, and the tournament is replaced.</summary>
    public LeaderboardAI? GetAIByPlayer(LeaderboardPlayer player)
    {
        if (opponents.TryGetValue(player.Id, out var opponent))
            return opponent;

        // The caller gets null for this entry even though a reset has been requested, and must
        // cope with it.
        GameManager.Instance.leaderboardManager.ForceResetLeaderboard();
        return null;
    }

    public void SaveGroup(LeaderboardGroup group)
    {
        foreach (var entry in OpponentsOf(group.CurrentLeaderboard))
        {
            // An entry without an opponent is passed over here and causes no reset, unlike in
            // GetAIByPlayer.
            if (opponents.TryGetValue(entry.Id, out var opponent))
                Save(entry.Id, opponent);
        }
    }

    public void SaveDictionary()
    {
        foreach (var (id, opponent) in opponents)
            Save(id, opponent);
    }

    static IEnumerable<LeaderboardPlayer> OpponentsOf(LeaderboardData leaderboard) =>
        leaderboard.LeaderboardPlayers.Where(entry => !entry.IsPlayer);

    /// <summary>
    /// Times and values belong together by index, so lists of unequal length could send a score
    /// lookup past the end of the values.
    /// </summary>
    static LeaderboardAIData? LoadSchedule(LeaderboardPlayer entry) =>
        Cache.GetObjectOrDefault<LeaderboardAIData>(entry.Id + KeySuffix, isSound: data => data.TimeList.Count == data.ValueList.Count);

    static void Save(string id, LeaderboardAI opponent) => Cache.SetObject(id + KeySuffix, opponent.LeaderboardAiData, saveOnline: false);
}
