namespace Vantorra.Game.Online;

/// <summary>The login service's time.</summary>
public sealed class TimestampResponse
{
    public long timestamp;
}
