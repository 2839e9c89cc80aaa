namespace Vantorra.Engine;

/// <summary>What the game may set on the crash reporter.</summary>
public sealed class CrashReportOptions
{
    /// <summary>Answers the event to send, or null to drop it.</summary>
    public Func<CrashEvent, CrashEvent?>? BeforeSend { get; set; }
}
