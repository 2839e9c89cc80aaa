namespace Vantorra.Game.Analytics;

/// <summary>Lets only fatal events through to the crash reporter.</summary>
public static class SentryOptionsConfiguration
{
    public static void Configure(CrashReportOptions options) => options.BeforeSend = OnlyFatal;

    static CrashEvent? OnlyFatal(CrashEvent crash) => crash.Level == CrashLevel.Fatal ? crash : null;
}
