/*
 * Collects log lines from the engine and feeds them to the testers' console in batches. HandleLog
 * puts entries into logsQueue under a lock; FillRoutine empties the queue after every delay,
 * MoveAll numbers and sorts the entries, and UpdateViewport refreshes the list. The lock covers
 * the queue alone, so the lists belong to the routine and the interface handlers and must not be
 * touched by logging threads. An entry's index equals its position in _logs, so entries may be
 * appended or cleared all together, but not removed singly.
 */
using System.Globalization;

namespace Vantorra.Game.Testers;

/// <summary>The testers' log console. It captures the engine log from any thread, and takes it into the view once a second.</summary>
public sealed partial class LogSystem : Component
{
    const int EarlyOrder = -800;

    /// <summary>A message and its stack trace share a row only while they are shorter than this.</summary>
    const int LongestRowWithTrace = 60;

    static readonly AppLocal<LogSystem?> _instance = new();

    public readonly TemplateRefs templateRefs = new();
    public readonly ConsoleRefs consoleRefs = new();

    public readonly List<LogEntry> _logs = [];
    public readonly List<LogEntry> _logsInfo = [];
    public readonly List<LogEntry> _logsWarning = [];
    public readonly List<LogEntry> _logsError = [];
    /// <summary>
    /// Entries of undefined types, which are kept in _logsError as well.
    /// </summary>
    public readonly List<LogEntry> _unknownLogs = [];

    /// <summary>The editor window is hidden, so the list need not be reloaded.</summary>
    public bool _closed = true;

    /// <summary>Also the lock between the threads that log and the drain.</summary>
    readonly Queue<LogEntry> logsQueue = new();

    /// <summary>
    /// Seconds between two drains, read afresh each round, so a new value applies from the next
    /// wait.
    /// </summary>
    float _routineDelay = 1;
    /// <summary>
    /// Null exactly while the drain is paused or has not yet been started; StopRestartRoutine
    /// decides by this.
    /// </summary>
    Routine? fillRoutine;

    public event Action<bool>? onActivateConsoleEvent;

    public override int ExecutionOrder => EarlyOrder;

    public static LogSystem? GetInstance() => _instance.Value;

    /// <summary>Safe from any thread. A stack trace ends in a line feed.</summary>
    public void HandleLog(string output, string stackTrace, LogType type)
    {
        bool hasTrace = stackTrace.Contains('\n');
        // Dropping the final line feed keeps the details view from ending in an empty row.
        string description = hasTrace ? $"{output}\n{stackTrace[..^1]}" : output;
        // A message of 20 characters and a trace of 30 make 51 and share the row; 30 and 29 make
        // 60, which is no longer below the limit, so only the message is shown.
        string shortDescription = hasTrace && output.Length + 1 + stackTrace.Length < LongestRowWithTrace
            ? $"{output}\n{stackTrace}"
            : output;
        string time = Clock.UtcNow.ToString(hasTrace ? CultureInfo.InvariantCulture : Device.Facts.Culture);
        // The index 0 is provisional. The real one is given in MoveAll, because only the drain
        // knows the entry's place in _logs.
        var entry = new LogEntry(type, description, shortDescription, 0, $"[{time}]");
        lock (logsQueue)
            logsQueue.Enqueue(entry);
    }

    public void Show() => InGameEditor.Instance.Show();

    /// <summary>
    /// Erasing closes the details view and frees the built containers, while the captured entries
    /// remain.
    /// </summary>
    public void Hide()
    {
        EraseDisplayedLogs();
        InGameEditor.Instance.Hide();
    }

    public void Switch() => InGameEditor.Instance.Switch();

    public bool GetClosed() => _closed;

    public void SetClosed(bool status) => _closed = status;

    public float GetRoutineDelay() => _routineDelay;

    public void SetRoutineDelay(float delay) => _routineDelay = delay;

    /// <summary>Pauses or resumes the drain. Capture goes on meanwhile.</summary>
    public void StopRestartRoutine()
    {
        // A running routine is stopped and its field set to null; otherwise a new one starts.
        // Lines captured during a pause stay queued and arrive as one batch after the first delay.
        fillRoutine?.Stop();
        fillRoutine = fillRoutine == null ? StartRoutine(FillRoutine()) : null;
        templateRefs.playPauseImage.Sprite = fillRoutine == null ? templateRefs.playSprite : templateRefs.pauseSprite;
    }

    public void ClearLogsPopupRequest()
    {
        if (_logs.Count > 0)
            templateRefs.clearLogsRequest.SetActive(true);
    }

    public void CancelClearLogs() => templateRefs.clearLogsRequest.SetActive(false);

    /// <summary>
    /// EraseDisplayedLogs comes before the lists are emptied, so that no open entry or displayed
    /// index points into an empty _logs. The queue is left alone: lines waiting there arrive with
    /// the next drain, numbered from 0 again.
    /// </summary>
    public void ClearLogs()
    {
        CancelClearLogs();
        EraseDisplayedLogs();
        _logs.Clear();
        _logsInfo.Clear();
        _logsWarning.Clear();
        _logsError.Clear();
        _unknownLogs.Clear();
        UpdateViewport();
    }

    /// <summary>
    /// Where the editor is not available, the object removes itself before it is published as the
    /// instance or starts its routine.
    /// </summary>
    protected override void OnCreated()
    {
        if (!InGameEditor.IsAvailable)
        {
            SceneObject.Destroy();
            return;
        }

        _instance.Value = this;
        onActivateConsoleEvent?.Invoke(true);
        fillRoutine = StartRoutine(FillRoutine());
    }

    protected override void OnEnabled()
    {
        if (InGameEditor.IsAvailable)
            Log.Written += Capture;
        else
            SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => ServicesManagerEvents.OnServicesInitialized += ShowVersion;

    /// <summary>
    /// Pairs with OnEnabled. Removing a handler that was never added has no effect, so this also
    /// holds when OnEnabled destroyed the object.
    /// </summary>
    protected override void OnDisabled() => Log.Written -= Capture;

    /// <summary>
    /// Gives HandleLog the form it expects: plain line feeds and one at the end. Without the added
    /// one, a trace of a single line would count as no trace at all.
    /// </summary>
    void Capture(LogLine line) =>
        HandleLog(line.Message, line.StackTrace.Length == 0 ? "" : line.StackTrace.ReplaceLineEndings("\n") + "\n", line.Type);

    void ShowVersion()
    {
        // Unsubscribes at once, so the version is written only once and the event no longer holds
        // on to this console.
        ServicesManagerEvents.OnServicesInitialized -= ShowVersion;
        if (Services.Find<ApplicationIdService>() is { } application)
            templateRefs.versionBuildInfo.Text = $"v{application.Version} ({application.BuildNumber})";
    }

    IEnumerator FillRoutine()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(_routineDelay);

            // Taken out first, so that what is logged during the refresh simply waits for the next round.
            LogEntry[] entries;
            lock (logsQueue)
            {
                entries = logsQueue.ToArray();
                logsQueue.Clear();
            }

            // A round without new lines leaves the view as it is and saves the refresh.
            if (entries.Length == 0)
                continue;

            MoveAll(entries);
            UpdateViewport();
        }
    }

    void MoveAll(LogEntry[] entries)
    {
        foreach (var entry in entries)
        {
            var type = entry.GetLogType();
            // Must precede the Add, while the count still equals the position that the entry is
            // about to take.
            entry.SetIndex(_logs.Count);
            _logs.Add(entry);
            (type switch { LogType.Log => _logsInfo, LogType.Warning => _logsWarning, _ => _logsError }).Add(entry);
            if (!Enum.IsDefined(type))
                _unknownLogs.Add(entry);
            // FilterText tests only the entries present when the text changes, so new ones have to
            // be tested here or they would be missing from the filtered list.
            if (_isFilterTextOn && MatchesFilter(entry))
                _filterTextLogs.Add(entry);
            templateRefs.notificationView.TryShowNotification(entry);
        }
    }
}
