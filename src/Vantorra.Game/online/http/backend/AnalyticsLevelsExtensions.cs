namespace Vantorra.Game.Online;

/// <summary>Tests <see cref="AnalyticsLevels"/> without boxing.</summary>
public static class AnalyticsLevelsExtensions
{
    public static bool HasFlagNonAlloc(this AnalyticsLevels levels, AnalyticsLevels flag) => (levels & flag) == flag;
}
