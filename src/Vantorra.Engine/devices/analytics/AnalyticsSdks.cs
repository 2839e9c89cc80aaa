namespace Vantorra.Engine;

/// <summary>The outside analytics services. Each starts as a stand-in that sends nothing.</summary>
public sealed record AnalyticsSdks
{
    public IFirebaseSdk Firebase { get; init; } = new FirebaseJournal();

    public IGameAnalyticsSdk GameAnalytics { get; init; } = new GameAnalyticsJournal();

    public IAdjustSdk Adjust { get; init; } = new AdjustJournal();

    public ICrashReporter CrashReporter { get; init; } = new CrashJournal();

    public INativeAttribution Attribution { get; init; } = new DisabledAttribution();
}
