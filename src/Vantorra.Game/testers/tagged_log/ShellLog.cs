/*
 * Routes tagged messages to the engine's log. The Log, LogWarning and LogError overloads all end
 * in Write, which decides whether the message passes, joins its parts and picks the tag. The
 * switches for plain messages come from one settings object, fetched on first need and then kept
 * in the enabler field. A call that names neither source nor tag counts as coming from Shell.
 */
namespace Vantorra.Game.Testers;

/// <summary>Logs under a tag. Plain messages can be silenced for each source; warnings and errors always pass.</summary>
public static class ShellLog
{
    const string SettingsPath = "Console/ConsoleTagEnablerObject";

    static readonly AppLocal<ConsoleTagEnablerObject?> enabler = new();

    /// <summary>Where a message comes from. Its tag is this name in lower case.</summary>
    public enum LogSource
    {
        ABTesting,
        Ads,
        Analytics,
        ChestRoom,
        CrossPromotion,
        GDPR,
        IAP,
        Notifications,
        PatternManager,
        PopupsManager,
        Sequence,
        Shell,
        Shop,
        Web,
    }

    /// <summary>How serious a message is.</summary>
    public enum LogType
    {
        Log,
        Warning,
        Error,
    }

    public static ConsoleTagEnablerObject consoleTagEnablerObject
    {
        // The first read looks the settings up and falls back to a new object when none is found;
        // later reads reuse that result.
        get => enabler.Value ??= Content.FindSettings<ConsoleTagEnablerObject>(SettingsPath) ?? new();
        set => enabler.Value = value;
    }

    public static void Log(object? text, params object?[] values) => Write(LogType.Log, LogSource.Shell, "", text, values);

    public static void Log(LogSource source, object? text, params object?[] values) => Write(LogType.Log, source, "", text, values);

    /// <summary>
    /// A string followed by another argument binds here, so Log("score", 5) logs "5" under the tag
    /// "score", while Log("score") logs the word itself under "shell".
    /// </summary>
    public static void Log(string tag, object? text, params object?[] values) => Write(LogType.Log, LogSource.Shell, tag, text, values);

    public static void LogWarning(object? text, params object?[] values) => Write(LogType.Warning, LogSource.Shell, "", text, values);

    public static void LogWarning(LogSource source, object? text, params object?[] values) =>
        Write(LogType.Warning, source, "", text, values);

    public static void LogWarning(string tag, object? text, params object?[] values) =>
        Write(LogType.Warning, LogSource.Shell, tag, text, values);

    public static void LogError(object? text, params object?[] values) => Write(LogType.Error, LogSource.Shell, "", text, values);

    public static void LogError(LogSource source, object? text, params object?[] values) => Write(LogType.Error, source, "", text, values);

    public static void LogError(string tag, object? text, params object?[] values) =>
        Write(LogType.Error, LogSource.Shell, tag, text, values);

    /// <summary>
    /// Keeps the exception's message alone, without its type or stack trace.
    /// </summary>
    public static void LogError(Exception exception) => LogError(LogSource.Shell, exception.Message);

    /// <summary>
    /// Custom tags share a single switch, so the source is ignored for them.
    /// </summary>
    public static bool CheckIfTagIsEnabled(LogSource source, bool isCustomTag) =>
        isCustomTag ? consoleTagEnablerObject.AreCustomTagsEnabled() : consoleTagEnablerObject.IsTagEnabled(source);

    /// <summary>
    /// Reading the property is enough to make it find or create the settings.
    /// </summary>
    public static void CreateTagAsset() => _ = consoleTagEnablerObject;

    static void Write(LogType type, LogSource source, string? customTag, object? text, object?[] values)
    {
        bool isCustomTag = !string.IsNullOrEmpty(customTag);
        // Tested before the text is joined, so a silenced message costs little. Warnings and
        // errors skip the test and do not touch the settings.
        if (type == LogType.Log && !CheckIfTagIsEnabled(source, isCustomTag))
            return;

        // Log(LogSource.Ads, "a", 1) gives "a 1" under the tag "ads"; a null part becomes an empty
        // string.
        string message = string.Join(' ', values.Prepend(text));
        string? tag = isCustomTag ? customTag : source.ToString().ToLowerInvariant();
        switch (type)
        {
            case LogType.Error: U.LogError(message, tag); break;
            case LogType.Warning: U.LogWarning(message, tag); break;
            default: U.Log(message, tag); break;
        }
    }
}
