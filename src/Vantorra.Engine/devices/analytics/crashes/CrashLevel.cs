namespace Vantorra.Engine;

/// <summary>How grave a <see cref="CrashEvent"/> is.</summary>
public enum CrashLevel
{
    Debug = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
    Fatal = 4,
}
