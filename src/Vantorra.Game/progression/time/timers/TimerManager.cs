/*
 * Init reads the stored connection dates, then gives each schedule a countdown: LoadTimer resumes
 * one whose stored record is usable and creates the others anew. Resuming compares the next reset
 * with the stored end, and a later one means that a reset was missed. A countdown that finishes is
 * armed again by Rearm, which stores the new end for the next launch to compare with.
 * CurrentConnectionDate is the shared "now" of these steps, so it must be set before an end is
 * computed.
 */
namespace Vantorra.Game.Progression;

/// <summary>Runs the named timers, and applies at launch the resets that fell while the game was closed.</summary>
public sealed partial class TimerManager : Component
{
    public const string DailyTimer = "DAILY_TIMER";
    public const string BlackMarketTimer = "BLACK_MARKET";
    public const string DailyModesTimer = "DAILY_MODES_TIMER";

    public const string FIRST_CONNECTION_DATE = "FirstConnectionDate";
    public const string LAST_CONNECTION_DATE = "LastConnectionDate";
    public const string CURRENT_CONNECTION_DATE = "CurrentConnectionDate";

    public List<TimerData> timersData = TimerSchedules.Load().timersData;

    public OrderedDictionary<TimerData, GenericTimer> Timers { get; } = [];

    public DateTime FirstConnectionDate { get; private set; }

    public DateTime LastConnectionDate { get; private set; }

    /// <summary>
    /// Set at launch and moved on whenever a timer is armed again.
    /// </summary>
    public DateTime CurrentConnectionDate { get; private set; }

    static DataCache Cache => Services.Require<DataCache>();

    public void Init()
    {
        var now = ClockManager.Service.GetDate();
        var firstConnection = ReadDate(FIRST_CONNECTION_DATE);
        // Written only when no readable date is stored, because first-connection cycles are
        // counted from it.
        if (firstConnection == null)
            StoreDate(FIRST_CONNECTION_DATE, now);

        FirstConnectionDate = firstConnection ?? now;
        LastConnectionDate = ReadDate(LAST_CONNECTION_DATE) ?? now;
        Log.Info($"[FIRST CONNECTION] {TimerDateText.Format(FirstConnectionDate)}");
        Log.Info($"[LAST CONNECTION] {TimerDateText.Format(LastConnectionDate)}");

        CurrentConnectionDate = now;
        // The schedules are the dictionary's keys, so a second Init would throw on adding them
        // again.
        ClearTimers();
        foreach (var data in timersData)
            LoadTimer(data);

        // Until here the property holds the previous session's date, so what a missed reset sets
        // off can still read it.
        LastConnectionDate = now;
        Log.Info($"[CURRENT CONNECTION] {TimerDateText.Format(now)}");
        StoreDate(LAST_CONNECTION_DATE, now);
        StoreDate(CURRENT_CONNECTION_DATE, now);
    }

    /// <summary>A timer's schedule and countdown; both are null for an unknown name, and before <see cref="Init"/>.</summary>
    public KeyValuePair<TimerData, GenericTimer> GetTimer(string timerName)
    {
        foreach (var pair in Timers)
        {
            if (pair.Key.timerName == timerName)
                return pair;
        }

        return default;
    }

    protected override void OnDestroyed() => ClearTimers();

    static DateTime? ReadDate(string key)
    {
        if (TimerDateText.TryParse(Cache.GetString(key), out var date))
            return date;

        ReportIfStored(key);
        return null;
    }

    static void ReportIfStored(string key)
    {
        if (Cache.GetString(key).Length > 0)
            Preferences.ReportDamaged(key, "its text cannot be read");
    }

    static void StoreDate(string key, DateTime date) => Cache.SetString(key, TimerDateText.Format(date));

    /// <summary>A timer whose period a count of the cloud copy is kept for goes to the cloud copy with that count.</summary>
    static void StoreEnd(TimerData data, TimerData.TimerType type, DateTime end) => Cache.SetString(
        data.timerName, new TimerDataSerialized(type, TimerDateText.Format(end)).ToJson(),
        saveOnline: DataCache.IsPeriodOfABalance(data.timerName));

    void ClearTimers()
    {
        foreach (var timer in Timers.Values)
            timer.Timer.Dispose();

        Timers.Clear();
    }

    void LoadTimer(TimerData data)
    {
        // The fallback is the JSON literal null, which parses to a null record and so leads to
        // CreateTimer.
        var record = TimerDataSerialized.Parse(Cache.GetString(data.timerName, "null"));
        // The stored kind wins over the schedule's own, but only if the schedule can serve it: a
        // zero duration would divide by zero.
        if (record != null && data.Supports(record.timerType) && TimerDateText.TryParse(record.lastEndTime, out var storedEnd))
        {
            ResumeTimer(data, record.timerType, storedEnd);
            return;
        }

        ReportIfStored(data.timerName);
        CreateTimer(data);
    }

    void CreateTimer(TimerData data)
    {
        Log.Info($"Timer not found for {data.timerName}. Creating data...");
        // The first cycle ends one duration after the first connection, and cycles already over
        // are skipped: with 24 h and a first connection 50 h ago, the end moves from hour 24 to
        // hour 72.
        var end = data.timerType == TimerData.TimerType.DAILY_CYCLE
            ? data.GetNextReset(CurrentConnectionDate)
            : NextCycleEnd(data, FirstConnectionDate + data.duration).Next;
        Log.Info($"{data.timerName} has next reset at {TimerDateText.Format(end)}");
        AddTimer(data, data.timerType, end);
    }

    void ResumeTimer(TimerData data, TimerData.TimerType type, DateTime storedEnd)
    {
        Log.Info($"Timer found : {data.timerName}");
        DateTime next;
        if (type == TimerData.TimerType.FIRST_CONNECTION_CYCLE)
        {
            (next, int iteration) = NextCycleEnd(data, storedEnd);
            Log.Info($"{data.timerName} iteration {iteration}");
        }
        else
        {
            next = data.GetNextReset(CurrentConnectionDate);
        }

        // With a daily reset at 06:00 stored for today, a launch at 05:00 finds the same end and
        // resets nothing; one at 07:00 finds tomorrow's. Several missed resets still apply once.
        data.hasResetedSinceLastConnection = next > storedEnd;
        if (data.hasResetedSinceLastConnection)
        {
            MissedResets.Apply(data.timerName);
            Log.Info($"Timer {data.timerName} reseted since last connection");
        }

        Log.Info($"Next reset at {TimerDateText.Format(next)}");
        AddTimer(data, type, next);
    }

    void AddTimer(TimerData data, TimerData.TimerType type, DateTime end)
    {
        var timer = new GenericTimer(end);
        // GenericTimer keeps its listeners when armed again, so this one subscription serves the
        // later cycles too.
        timer.onTimerFinished += () => Rearm(data, type, timer);
        Timers.Add(data, timer);
        StoreEnd(data, type, end);
    }

    void Rearm(TimerData data, TimerData.TimerType type, GenericTimer timer)
    {
        // Must come first: counted from the launch date, a daily schedule could return the end
        // that has just passed.
        CurrentConnectionDate = ClockManager.Service.GetDate();
        StoreDate(CURRENT_CONNECTION_DATE, CurrentConnectionDate);

        // A cycle continues from its old end, not from now, so it keeps its phase: with 4 h and an
        // end at 12:00, a late call at 21:00 gives midnight.
        var end = data.Supports(TimerData.TimerType.DAILY_CYCLE)
            ? data.GetNextReset(CurrentConnectionDate)
            : NextCycleEnd(data, timer.EndDate + data.duration).Next;
        timer.InitTimer(end);

        // Otherwise the next launch would find the old end passed and hand out this reset's rewards again.
        StoreEnd(data, type, end);
    }

    (DateTime Next, int Count) NextCycleEnd(TimerData data, DateTime earliest) =>
        data.GetNextResetAndIteration(CurrentConnectionDate, FirstConnectionDate, earliest, data.duration);
}
