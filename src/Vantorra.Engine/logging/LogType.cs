namespace Vantorra.Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
