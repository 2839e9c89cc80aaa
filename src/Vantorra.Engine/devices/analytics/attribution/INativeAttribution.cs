namespace Vantorra.Engine;

/// <summary>The platform's own install attribution, which takes a value from 0 to 63 soon after the install.</summary>
public interface INativeAttribution
{
    const int NotTaken = -1;

    /// <summary>Whether this platform takes conversion values at all.</summary>
    bool IsAffected { get; }

    void Init();

    /// <summary>Answers the value now in force, or <see cref="NotTaken"/>.</summary>
    Task<int> SetConversionValue(int value);

    /// <inheritdoc cref="SetConversionValue(int)"/>
    Task<int> SetConversionValue(int value, CoarseConversionValue coarse);
}
