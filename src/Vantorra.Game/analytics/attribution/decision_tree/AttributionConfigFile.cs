namespace Vantorra.Game.Analytics;

/// <summary>The section of the remote settings that attribution reads.</summary>
public sealed class AttributionConfigFile
{
    public AttributionConfig? conversion_value;
}
