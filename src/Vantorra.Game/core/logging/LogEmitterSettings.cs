namespace Vantorra.Game.Core;

/// <summary>Which of one emitter's lines are written, and in what colour.</summary>
public sealed record LogEmitterSettings(string LogEmitterId, LogSeverity MinimumLogSeverity)
{
    public Color LogColor { get; init; } = Color.White;
}
