namespace Vantorra.Game.Analytics;

/// <summary>What an <see cref="AnalyticsObject"/> is used as.</summary>
public enum AnalyticsItemType
{
    UNDEFINED = 0,
    EVENT = 1,
    USER_PROPERTY = 2,
    TRANSACTION = 3,
}
