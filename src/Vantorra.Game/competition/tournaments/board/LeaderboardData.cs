using System.Text.Json.Serialization;

namespace Vantorra.Game.Competition;

/// <summary>One league's tournament: its definition and, while it runs, its board.</summary>
public sealed class LeaderboardData : IComparable<LeaderboardData>
{
    /// <summary>The stored board's keys begin with this.</summary>
    public required string Name { get; init; }

    /// <summary>Shown to the player. The two stored keys of the tournament's state begin with it, so it must not change.</summary>
    public required string DisplayName { get; init; }

    public required string LeaderboardDescription { get; init; }

    /// <summary>The player included.</summary>
    public required int NumberOfPlayers { get; init; }

    /// <summary>From first place down; the last one is also every later place's.</summary>
    public required RewardData[] LeaderboardRewards { get; init; }

    public required Sprite LeaderboardIcon { get; init; }

    /// <summary>In creation order: the player is first.</summary>
    [JsonIgnore]
    public List<LeaderboardPlayer> LeaderboardPlayers { get; private set; } = [];

    /// <summary>In standing order, as of the last sort.</summary>
    [JsonIgnore]
    public List<LeaderboardPlayer> LeaderboardSortedPlayers { get; } = [];

    [JsonIgnore]
    public bool IsInProgress
    {
        get => Cache.GetBool(InProgressKey);
        set => Cache.SetBool(InProgressKey, value);
    }

    [JsonIgnore]
    public int TimesDone
    {
        get => Cache.GetIntInRange(TimesDoneKey, 0, 0, int.MaxValue - 1);
        set => Cache.SetInt(TimesDoneKey, value);
    }

    static DataCache Cache => Services.Require<DataCache>();

    string InProgressKey => DisplayName + "_IN_PROGRESS";

    string TimesDoneKey => DisplayName + "_TIMES_DONE";

    public void Init()
    {
        if (!IsInProgress)
            return;

        LeaderboardPlayers = LeaderboardLogic.GetLeaderboardPlayers(this);
        SortLeaderboardPlayers();
    }

    /// <summary>False, with nothing changed, when it is running already.</summary>
    public bool StartLeaderboard()
    {
        if (IsInProgress)
        {
            Log.Error("You are trying to start a leaderboard that has already been started, you should finish this leaderboard first");
            return false;
        }

        LeaderboardLogic.PopulateLeaderboard(this);
        IsInProgress = true;
        return true;
    }

    public void FinishLeaderboard()
    {
        TimesDone++;
        IsInProgress = false;
    }

    public void SortLeaderboardPlayers()
    {
        LeaderboardSortedPlayers.Clear();
        LeaderboardSortedPlayers.AddRange(LeaderboardPlayers);
        LeaderboardSortedPlayers.Sort();
        for (int i = 0; i < LeaderboardSortedPlayers.Count; i++)
            LeaderboardSortedPlayers[i].PlayerPosition = i;
    }

    /// <summary>A board that is too short for the position counts as corrupted, and the tournament is replaced.</summary>
    public LeaderboardPlayer? GetPlayerByPosition(int position)
    {
        SortLeaderboardPlayers();
        if (position < LeaderboardSortedPlayers.Count)
            return LeaderboardSortedPlayers[position];

        GameManager.Instance.leaderboardManager.ForceResetLeaderboard();
        return null;
    }

    /// <summary>From 0, as of the last sort.</summary>
    public int GetPlayerPosition() => LeaderboardPlayers is [var player, ..] ? player.PlayerPosition : 0;

    public RewardData GetRewardPerPosition(int position) =>
        position < 0 || position > NumberOfPlayers
            ? new RewardData()
            : LeaderboardRewards[Math.Min(position, LeaderboardRewards.Length - 1)];

    /// <summary>The least played comes first.</summary>
    public int CompareTo(LeaderboardData? other) => other == null ? 1 : TimesDone.CompareTo(other.TimesDone);
}
