/*
 * Decides which log entries the list shows and keeps its derived data up to date. UpdateViewport
 * is the single refresh: it builds containers for new entries, selects those that pass the type
 * switches and the text filter, sets the stripes, writes the counters, and reloads the scroller if
 * the window is open. The filter and switch handlers change their state first and then call it. An
 * entry's index serves as its position in _logs and in _logContainerList alike, so neither may
 * lose or reorder single items.
 */
namespace Vantorra.Game.Testers;

// The list with its counters, type switches and text filter.
public sealed partial class LogSystem
{
    const int LargestCount = 999;

    public readonly LogList logsList = new();

    /// <summary>The indices of the entries that the list shows, ascending.</summary>
    public readonly List<int> displayedLogsInts = [];

    public bool showTime = true;

    /// <summary>Container i belongs to entry i.</summary>
    readonly List<LogTemplateContainer> _logContainerList = [];
    /// <summary>
    /// Entries whose text matches the filter, consulted only while _isFilterTextOn is true.
    /// FilterText refills it when the text changes, and MoveAll adds later arrivals.
    /// </summary>
    readonly HashSet<LogEntry> _filterTextLogs = [];

    bool _isFilterTextOn;
    bool _isSelectedInfo = true;
    bool _isSelectedWarning = true;
    bool _isSelectedError = true;

    /// <summary>The group of a type's name: Log, Warning or Error.</summary>
    public static LogType? GroupNamed(string typeName) => typeName switch
    {
        nameof(LogType.Log) => LogType.Log,
        nameof(LogType.Warning) => LogType.Warning,
        nameof(LogType.Error) or nameof(LogType.Assert) or nameof(LogType.Exception) => LogType.Error,
        _ => null,
    };

    public int GetDisplayedLogsIntCount() => displayedLogsInts.Count;

    /// <summary>
    /// The order matters: the stripes depend on the selection made just before, and the scroller
    /// must come last to see both. A hidden window skips only the reload, so the data stays
    /// current.
    /// </summary>
    public void UpdateViewport()
    {
        UpdateLogListToDisplay();
        UpdateLogsTransform();
        UpdateCounters();
        if (!_closed)
            consoleRefs.recyclableScroller.UpdateRecyclableScroller();
    }

    /// <summary>
    /// An empty text switches the filter off and hides the reset button. The set is emptied in
    /// either case, so no match of the old text remains.
    /// </summary>
    public void FilterText()
    {
        _isFilterTextOn = templateRefs.filterText.Text.Length > 0;
        templateRefs.resetFilterText.SetActive(_isFilterTextOn);
        _filterTextLogs.Clear();
        if (_isFilterTextOn)
            _filterTextLogs.UnionWith(_logs.Where(MatchesFilter));
        UpdateViewport();
    }

    /// <summary>The field's change applies the filter.</summary>
    public void ResetFilterText() => templateRefs.filterText.Text = "";

    /// <summary>
    /// A name that GroupNamed does not know flips no switch, but the list is still refreshed.
    /// </summary>
    public void FilterLogType(string filterType)
    {
        if (GroupNamed(filterType) is { } group)
        {
            // A reference to the field itself, so that the negation below changes the switch and
            // not a copy.
            ref bool isSelected = ref SwitchOf(group);
            isSelected = !isSelected;
            UpdateButtonsBackgroundColor(group);
        }

        UpdateViewport();
    }

    /// <summary>Drops what was built for the view. The entries stay, and the next refresh builds it again.</summary>
    public void EraseDisplayedLogs()
    {
        ClearLogDetailList();
        displayedLogsInts.Clear();
        _logContainerList.Clear();
        logsList.Clear();
        _filterTextLogs.Clear();
    }

    /// <summary>
    /// 999 is shown as "999", and 1000 as "999+".
    /// </summary>
    static string CountText(int count) => count > LargestCount ? $"{LargestCount}+" : count.ToString();

    bool MatchesFilter(LogEntry entry) =>
        entry.GetLogDescription().Contains(templateRefs.filterText.Text, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Any type other than Log and Warning answers to the error switch, including asserts,
    /// exceptions and undefined values, the same grouping by which MoveAll fills _logsError.
    /// </summary>
    ref bool SwitchOf(LogType type)
    {
        if (type == LogType.Log)
            return ref _isSelectedInfo;
        return ref type == LogType.Warning ? ref _isSelectedWarning : ref _isSelectedError;
    }

    void UpdateLogListToDisplay()
    {
        // The size of logsList tells how many entries already have a container, so a normal
        // refresh builds only the new ones. After EraseDisplayedLogs it starts from 0 and builds
        // them all.
        for (int i = logsList.Count(); i < _logs.Count; i++)
            CreateLogEntryTransform(_logs[i]);

        displayedLogsInts.Clear();
        // Walking _logs in order keeps the selected indices ascending.
        foreach (var entry in _logs)
        {
            if (SwitchOf(entry.GetLogType()) && (!_isFilterTextOn || _filterTextLogs.Contains(entry)))
                displayedLogsInts.Add(entry.GetIndex());
        }
    }

    /// <summary>
    /// The time prefix is fixed when the container is built, so a change of showTime reaches only
    /// containers built afterwards. The container goes into both collections, which must keep equal
    /// lengths for the loop in UpdateLogListToDisplay.
    /// </summary>
    void CreateLogEntryTransform(LogEntry logEntry)
    {
        string prefix = showTime ? logEntry.GetTime() + " " : "";
        var container = new LogTemplateContainer
        {
            logType = logEntry.GetLogType().ToString(),
            shortDescription = prefix + logEntry.GetLogShortDescription(),
            longDescription = prefix + logEntry.GetLogDescription(),
            id = logEntry.GetIndex(),
        };
        _logContainerList.Add(container);
        logsList.AddLog(logEntry, container);
    }

    void UpdateLogsTransform()
    {
        foreach (var container in _logContainerList)
            container.isBackgroundActive = false;
        // Stripes follow the visible position and not the entry's index. If entries 0, 2 and 5 are
        // shown, 0 and 5 get the active background and 2 does not.
        for (int row = 0; row < displayedLogsInts.Count; row += 2)
            _logContainerList[displayedLogsInts[row]].isBackgroundActive = true;
    }

    /// <summary>
    /// The totals ignore the switches and the text filter, so a type that is switched off still
    /// shows how many entries it has.
    /// </summary>
    void UpdateCounters()
    {
        templateRefs.infoLogsCount.Text = CountText(_logsInfo.Count);
        templateRefs.warningLogsCount.Text = CountText(_logsWarning.Count);
        templateRefs.errorLogsCount.Text = CountText(_logsError.Count);
    }

    void UpdateButtonsBackgroundColor(LogType group)
    {
        var refs = templateRefs;
        var (background, icon, counter, color) = group switch
        {
            LogType.Log => (refs.infoLogs, refs.infoLogsSprite, refs.infoLogsCount, ConsoleColors.Info),
            LogType.Warning => (refs.warningLogs, refs.warningLogsSprite, refs.warningLogsCount, ConsoleColors.Warning),
            _ => (refs.errorLogs, refs.errorLogsSprite, refs.errorLogsCount, ConsoleColors.Error),
        };
        bool isOn = SwitchOf(group);
        background.Color = isOn ? ConsoleColors.LightStripe : ConsoleColors.SwitchOff;
        icon.Color = isOn ? color : ConsoleColors.IconOff;
        counter.Color = isOn ? ConsoleColors.CounterOn : ConsoleColors.CounterOff;
    }
}
