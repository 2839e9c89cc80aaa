/*
 * Takes a line through fixed stages: release level, emitter id, emitter entry, label and colour,
 * then the engine call for its severity. The static and the instance methods meet in
 * LogWithSeverity, so the same filters apply to both. The settings are static and Init prepares
 * nothing, so logging does not depend on the service's start.
 */
namespace Vantorra.Game.Core;

/// <summary>The one path from the game to the engine log: it filters lines by severity and emitter, and labels them.</summary>
public sealed class QuorLogger : IService
{
    static readonly AppLocal<QuorLoggerSettings> settings = new(LoadSettings);

    public static QuorLoggerSettings Settings => settings.Value;

    public static LogSeverity GetEmitterSeverity(string? logEmitterId) => Settings.GetEmitterSeverity(logEmitterId);

    public static void LogWithSeverity(string? logEmitterId, LogSeverity severity, string? message)
    {
        var filters = Settings;
        // Comes before the stack is searched, which is slow: at level ERROR (4), a WARNING (3)
        // costs only this test.
        if (!filters.EnableLogs || !filters.DoesEnvironmentSupportLoggingSeverity(severity))
            return;

        // Only null is inferred, not an empty id. If no caller is found the id stays null, and the
        // line goes out without a label.
        if (logEmitterId == null && filters.InferEmitterIdFromStacktrace)
            QuorLoggerUtils.TryGetLogEmitterIdFromStacktrace(out logEmitterId);
        var entry = filters.GetLogEmitterSettingFromId(logEmitterId);
        if (!filters.ShouldLog(entry, severity))
            return;

        string text = string.IsNullOrEmpty(logEmitterId) ? message ?? "" : $"[{logEmitterId}] {message}";
        if (entry != null && filters.IsColorSupportEnabled && entry.LogColor != Color.White)
            text = $"<color={entry.LogColor.ToString()[.."#RRGGBB".Length]}>{text}</color>";
        Write(severity, text);
    }

    public ServiceStatus Init() => ServiceStatus.SUCCESS;

    public void ResetService()
    {
    }

    public void LogVerbose(string? logEmitterId, string? message) => LogWithSeverity(logEmitterId, LogSeverity.VERBOSE, message);

    public void LogInfo(string? logEmitterId, string? message) => LogWithSeverity(logEmitterId, LogSeverity.INFO, message);

    public void LogDebug(string? logEmitterId, string? message) => LogWithSeverity(logEmitterId, LogSeverity.DEBUG, message);

    public void LogWarning(string? logEmitterId, string? message) => LogWithSeverity(logEmitterId, LogSeverity.WARNING, message);

    public void LogError(string? logEmitterId, string? message) => LogWithSeverity(logEmitterId, LogSeverity.ERROR, message);

    public void LogException(string? logEmitterId, string? message) => LogWithSeverity(logEmitterId, LogSeverity.EXCEPTION, message);

    static QuorLoggerSettings LoadSettings()
    {
        if (Content.FindSettings<QuorLoggerSettings>(QuorLoggerSettings.PATH_IN_RESOURCES) is { } found)
            return found;

        // Goes straight to the engine log, because QuorLogger would need the settings that are
        // still being loaded.
        Log.Error("Could not find settings for the QuorLogger. Please run once in Editor mode to generate them in your Resources folder. "
            + "Falling back to default instance!");
        return new QuorLoggerSettings();
    }

    static void Write(LogSeverity severity, string text)
    {
        switch (severity)
        {
            case LogSeverity.WARNING: Log.Warning(text); break;
            case LogSeverity.ERROR: Log.Error(text); break;
            case LogSeverity.EXCEPTION: Log.Exception(new Exception(text)); break;
            // VERBOSE, INFO and DEBUG look alike from here on.
            default: Log.Info(text); break;
        }
    }
}
