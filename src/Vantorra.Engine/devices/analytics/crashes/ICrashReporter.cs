namespace Vantorra.Engine;

/// <summary>The crash-report SDK, which the game only configures.</summary>
public interface ICrashReporter
{
    void Start(Action<CrashReportOptions> configure);
}
