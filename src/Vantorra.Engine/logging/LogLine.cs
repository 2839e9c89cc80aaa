namespace Vantorra.Engine;

/// <summary>One entry of the engine log. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogLine(LogType Type, string Message, string StackTrace)
{
    public bool IsFailure => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() => Type == LogType.Exception ? $"{Type}: {Message}\n{StackTrace}" : $"{Type}: {Message}";
}
