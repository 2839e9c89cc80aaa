namespace Vantorra.Game.Core;

/// <summary>How much a log line matters, from least to most.</summary>
public enum LogSeverity
{
    VERBOSE,
    INFO,
    DEBUG,
    WARNING,
    ERROR,
    EXCEPTION,
}
