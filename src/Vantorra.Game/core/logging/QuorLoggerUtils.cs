using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorra.Game.Core;

/// <summary>Finds the emitter id of a line that was logged without one. Both ways are slow.</summary>
public static class QuorLoggerUtils
{
    const int ExpectedEmitters = 256;

    // Past this class, the logger and the facade.
    const int FramesToCaller = 3;

    static readonly Type[] LoggingTypes = [typeof(QuorLoggerUtils), typeof(QuorLogger), typeof(QuorLog)];
    static readonly AppLocal<Dictionary<int, string?>> idsByType = new(() => new(ExpectedEmitters));

    /// <summary>The ids found from stack frames so far, by the calling type's hash code.</summary>
    public static Dictionary<int, string?> LogEmitterIdByCallingType => idsByType.Value;

    /// <summary>Logs the stack, and answers the short name of the type that called into the logger.</summary>
    public static bool TryGetLogEmitterIdFromStacktrace([NotNullWhen(true)] out string? logEmitterId)
    {
        var trace = new StackTrace();
        Log.Info(trace.ToString());
        var caller = trace.GetFrames().Select(AuthorOf).FirstOrDefault(type => type != null && !LoggingTypes.Contains(type));
        logEmitterId = caller == null ? null : ShortName(caller);
        return logEmitterId != null;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool TryGetLogEmitterIdFromStackFrame([NotNullWhen(true)] out string? logEmitterId, bool fallbackOnTypeName)
    {
        logEmitterId = null;
        if (AuthorOf(new StackFrame(FramesToCaller)) is not { } caller)
            return false;

        if (!LogEmitterIdByCallingType.TryGetValue(caller.GetHashCode(), out logEmitterId))
        {
            logEmitterId = caller.GetCustomAttribute<LogEmitterAttribute>()?.Id ?? (fallbackOnTypeName ? ShortName(caller) : null);
            LogEmitterIdByCallingType[caller.GetHashCode()] = logEmitterId;
        }

        return !string.IsNullOrEmpty(logEmitterId);
    }

    /// <summary>Lambdas and async methods run in types that the compiler nests in their author's.</summary>
    static Type? AuthorOf(StackFrame frame)
    {
        var type = frame.GetMethod()?.DeclaringType;
        while (type is { DeclaringType: not null, Name: ['<', ..] })
            type = type.DeclaringType;
        return type;
    }

    static string ShortName(Type type) => type.Name.Split('`')[0];
}
