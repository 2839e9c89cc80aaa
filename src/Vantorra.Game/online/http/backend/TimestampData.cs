namespace Vantorra.Game.Online;

/// <summary>The server's time, which a signature covers.</summary>
public sealed class TimestampData
{
    public long timestamp;

    public override string ToString() => FormattableString.Invariant($"timestamp: {timestamp}");
}
