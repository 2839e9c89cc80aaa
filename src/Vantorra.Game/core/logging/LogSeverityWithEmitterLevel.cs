namespace Vantorra.Game.Core;

/// <summary>A <see cref="LogSeverity"/> for all emitters, or the choice to leave it to each.</summary>
public enum LogSeverityWithEmitterLevel
{
    USE_EMITTER_LEVEL = -1,
    VERBOSE,
    INFO,
    DEBUG,
    WARNING,
    ERROR,
    EXCEPTION,
}
