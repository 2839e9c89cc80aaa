namespace Vantorra.Game.Testers;

/// <summary>The entries that have reached the view, in order. Its text form is what testers share.</summary>
public sealed partial class LogList
{
    public const string Separator = "-------------------------------------\n";

    readonly List<Log> _logList = [];

    public void AddLog(LogEntry logEntry, LogTemplateContainer logTemplateContainer) =>
        _logList.Add(new Log(logEntry, logTemplateContainer));

    public void AddLog(List<LogEntry> entries, List<LogTemplateContainer> containers)
    {
        for (int i = 0; i < entries.Count; i++)
            AddLog(entries[i], containers[i]);
    }

    public List<Log> GetLogList() => _logList;

    public Log GetLogList(int i) => _logList[i];

    public void Clear() => _logList.Clear();

    public int Count() => _logList.Count;

    public bool Contains(LogEntry logEntry) => _logList.Exists(log => log.GetLogEntry() == logEntry);

    public bool Contains(LogTemplateContainer logTemplateContainer) =>
        _logList.Exists(log => log.GetLogTemplateContainer() == logTemplateContainer);

    public string ToStringOneLog(int i) => _logList[i].GetLogEntry().ToString();

    public override string ToString() => string.Concat(_logList.Select(log => $"{log.GetLogEntry()}\n\n{Separator}"));
}
