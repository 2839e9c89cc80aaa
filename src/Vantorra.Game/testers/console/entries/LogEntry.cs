namespace Vantorra.Game.Testers;

/// <summary>One captured message of the engine log.</summary>
public sealed class LogEntry(LogType type, string description, string shortDescription, int i, string time)
{
    LogType _logType = type;
    string _logDescription = description;
    string _logShortDescription = shortDescription;
    int _index = i;
    string _time = time;

    public LogEntry(LogType type, string description, string time)
        : this(type, description, "", 0, time)
    {
    }

    public LogType GetLogType() => _logType;

    public void SetLogType(LogType type) => _logType = type;

    /// <summary>The message, followed by its stack trace.</summary>
    public string GetLogDescription() => _logDescription;

    public void SetLogDescription(string description) => _logDescription = description;

    public string GetLogShortDescription() => _logShortDescription;

    public void SetLogShortDescription(string description) => _logShortDescription = description;

    /// <summary>The position among the session's entries.</summary>
    public int GetIndex() => _index;

    public void SetIndex(int index) => _index = index;

    public string GetTime() => _time;

    public void SetTime(string time) => _time = time;

    public override string ToString() =>
        $"{_time} - [{_index}] - Type: {(_logType == LogType.Log ? "Info" : _logType.ToString())}\n{_logDescription}";
}
