namespace Vantorra.Game.Core;

/// <summary>Writes tagged lines straight to the engine log, past every filter.</summary>
public static class U
{
    public static void Log(object? message, object? tag = null) => Engine.Log.Info(Tagged(message, tag));

    public static void LogWarning(object? message, object? tag = null) => Engine.Log.Warning(Tagged(message, tag));

    public static void LogError(object? message, object? tag = null) => Engine.Log.Error(Tagged(message, tag));

    static string Tagged(object? message, object? tag) => tag == null ? $"{message}" : $"[{tag}]: {message}";
}
