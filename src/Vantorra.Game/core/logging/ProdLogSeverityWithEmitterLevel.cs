namespace Vantorra.Game.Core;

/// <summary>The levels of <see cref="LogSeverity"/> that a release may be set to.</summary>
public enum ProdLogSeverityWithEmitterLevel
{
    ERROR = 4,
    EXCEPTION = 5,
}
