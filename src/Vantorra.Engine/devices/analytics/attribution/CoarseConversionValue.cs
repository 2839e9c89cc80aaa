namespace Vantorra.Engine;

/// <summary>The rough worth of an install, for platforms that withhold the fine value.</summary>
public enum CoarseConversionValue
{
    Low = 1,
    Medium = 2,
    High = 3,
}
