/*
 * Holds the two filters a line must pass: one level for the whole release, then the minimum in its
 * emitter's entry. QuorLogger asks for the first before it looks up the entry, and hands that
 * entry to ShouldLog. Entries come from the initialiser, which copies the given list, or from
 * AddLogEmitter.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Core;

/// <summary>The filters of the <see cref="QuorLogger"/>.</summary>
public sealed class QuorLoggerSettings
{
    public const string PATH_IN_RESOURCES = "QuorLogger/QuorLoggerSettings";

    /// <summary>Lines below it are dropped whatever their emitter's entry says; -1 leaves the choice to the entries.</summary>
    public ProdLogSeverityWithEmitterLevel productionOverrideLevel = ProdLogSeverityWithEmitterLevel.ERROR;

    /// <summary>Kept for development builds; a release does not read it.</summary>
    public LogSeverityWithEmitterLevel developmentOverrideLevel = LogSeverityWithEmitterLevel.USE_EMITTER_LEVEL;

    readonly List<LogEmitterSettings> entries = [];

    public bool EnableLogs { get; set; } = true;

    public bool IsColorSupportEnabled { get; set; } = true;

    [JsonPropertyName("useStacktrace")]
    public bool InferEmitterIdFromStacktrace { get; set; }

    [JsonPropertyName("useStackframe")]
    public bool InferEmitterIdFromStackframe { get; set; } = true;

    public bool FallbackOnTypeName { get; set; } = true;

    public IReadOnlyList<LogEmitterSettings> LogEmitterSettings { get => entries; init => entries = [.. value]; }

    public void AddLogEmitter(LogEmitterSettings logEmitterSettings) => entries.Add(logEmitterSettings);

    public LogEmitterSettings? GetLogEmitterSettingFromId(string? logEmitterId)
    {
        // The first match wins, so a second entry added for the same id has no effect.
        foreach (var entry in entries)
        {
            if (entry.LogEmitterId == logEmitterId)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// ERROR is only the reported level of an unlisted emitter; ShouldLog lets its lines through at
    /// any severity.
    /// </summary>
    public LogSeverity GetEmitterSeverity(string? logEmitterId) =>
        GetLogEmitterSettingFromId(logEmitterId)?.MinimumLogSeverity ?? LogSeverity.ERROR;

    public bool ShouldLog(string? logEmitterId, LogSeverity severity) => ShouldLog(GetLogEmitterSettingFromId(logEmitterId), severity);

    public bool ShouldLog(LogEmitterSettings? logEmitterSettings, LogSeverity severity) =>
        logEmitterSettings == null || severity >= logEmitterSettings.MinimumLogSeverity;

    /// <summary>
    /// Compares numbers, so the enums must keep matching values: with ERROR (4), WARNING (3) fails
    /// and EXCEPTION (5) passes.
    /// </summary>
    public bool DoesEnvironmentSupportLoggingSeverity(LogSeverity severity) => (int)severity >= (int)productionOverrideLevel;
}
