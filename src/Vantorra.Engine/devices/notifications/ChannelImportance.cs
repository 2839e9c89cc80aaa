namespace Vantorra.Engine;

/// <summary>How much a channel's notifications interrupt, by the platform's own numbers.</summary>
public enum ChannelImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
