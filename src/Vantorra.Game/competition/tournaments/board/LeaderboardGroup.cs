namespace Vantorra.Game.Competition;

/// <summary>The leagues' tournaments, which share one window. One of them is the current one.</summary>
public sealed class LeaderboardGroup(string name, string displayName, LeaderboardData[] leaderboards, LeaderboardTimer timer)
{
    /// <summary>What a race earns, from first place down.</summary>
    public int[] trophiesPerPosition = [10, 5, 3, 2, 1];

    int _currentLeaderboardId;
    bool _hasCurrentLeaderboard;

    public string Name => name;

    public string DisplayName => displayName;

    public LeaderboardTimer Timer => timer;

    public LeaderboardData CurrentLeaderboard
    {
        get
        {
            if (!_hasCurrentLeaderboard)
                Init();
            return leaderboards[_currentLeaderboardId];
        }
    }

    public void Init()
    {
        timer.InitTimer();
        foreach (var leaderboard in leaderboards)
            leaderboard.Init();

        int running = Array.FindIndex(leaderboards, leaderboard => leaderboard.IsInProgress);
        if (running >= 0)
            SetCurrentLeaderboard(running, setTimer: false);
        else if (!_hasCurrentLeaderboard)
            SetCurrentLeaderboard(0, setTimer: true);
    }

    public void SetCurrentLeaderboard(int id, bool setTimer)
    {
        _currentLeaderboardId = id;
        _hasCurrentLeaderboard = true;
        if (setTimer)
            timer.SetNextTimer();
    }

    /// <summary>False when nothing was started.</summary>
    public bool StartLeaderboard()
    {
        if (_hasCurrentLeaderboard)
            return CurrentLeaderboard.StartLeaderboard();

        Log.Error("The current leaderboard is null !");
        return false;
    }

    public void FinishLeaderboard() => CurrentLeaderboard.FinishLeaderboard();

    /// <summary>Of the window, whether or not a tournament runs in it.</summary>
    public bool IsFinished() => timer.LinkedTimer?.IsFinished ?? false;

    /// <inheritdoc cref="IsFinished"/>
    public bool IsInProgress() => timer.LinkedTimer?.IsInProgress ?? true;

    public LeaderboardData? GetRandomLeaderboard() => leaderboards.Random();

    public void SortByUsage() => Array.Sort(leaderboards);
}
