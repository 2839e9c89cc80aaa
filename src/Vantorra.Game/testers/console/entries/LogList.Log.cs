namespace Vantorra.Game.Testers;

public sealed partial class LogList
{
    /// <summary>An entry with its container. Nested, since the engine's log has the same name.</summary>
    public sealed class Log(LogEntry logEntry, LogTemplateContainer logTemplateContainer)
    {
        LogEntry _logEntry = logEntry;
        LogTemplateContainer _logTemplateContainer = logTemplateContainer;

        public LogEntry GetLogEntry() => _logEntry;

        public void SetLogEntry(LogEntry entry) => _logEntry = entry;

        public LogTemplateContainer GetLogTemplateContainer() => _logTemplateContainer;

        public void SetLogTemplateContainer(LogTemplateContainer container) => _logTemplateContainer = container;
    }
}
