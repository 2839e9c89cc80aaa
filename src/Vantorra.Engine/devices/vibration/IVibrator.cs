namespace Vantorra.Engine;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Plays, once, durations in milliseconds that are off and on by turns.</summary>
    void Vibrate(IReadOnlyList<long> pattern);
}
