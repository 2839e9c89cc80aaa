/*
 * Forwards each call to QuorLogger.LogWithSeverity with the severity that its name gives, except
 * that exceptions go out as errors. The overloads without an emitter id pass null, which lets the
 * logger infer one from the stack if its settings allow. No state is kept here, and filtering is
 * left to the logger.
 */
namespace Vantorra.Game.Core;

/// <summary>The static way to the <see cref="QuorLogger"/>. With the shipped settings, only errors are written.</summary>
public static class QuorLog
{
    public static void Verbose(string? message) => Verbose(null, message);

    public static void Verbose(string? logEmitterId, string? message) =>
        QuorLogger.LogWithSeverity(logEmitterId, LogSeverity.VERBOSE, message);

    public static void Info(string? message) => Info(null, message);

    public static void Info(string? logEmitterId, string? message) => QuorLogger.LogWithSeverity(logEmitterId, LogSeverity.INFO, message);

    public static void Debug(string? message) => Debug(null, message);

    public static void Debug(string? logEmitterId, string? message) => QuorLogger.LogWithSeverity(logEmitterId, LogSeverity.DEBUG, message);

    public static void Warning(string? message) => Warning(null, message);

    public static void Warning(string? logEmitterId, string? message) =>
        QuorLogger.LogWithSeverity(logEmitterId, LogSeverity.WARNING, message);

    public static void Error(string? message) => Error(null, message);

    public static void Error(string? logEmitterId, string? message) => QuorLogger.LogWithSeverity(logEmitterId, LogSeverity.ERROR, message);

    /// <summary>
    /// Travels with severity ERROR, so an emitter whose minimum is EXCEPTION drops it (4 is below
    /// 5).
    /// </summary>
    public static void Exception(Exception exception) => Exception(null, exception);

    /// <summary>Writes the exception's message as an error line.</summary>
    public static void Exception(string? logEmitterId, Exception exception) => Error(logEmitterId, exception.Message);
}
