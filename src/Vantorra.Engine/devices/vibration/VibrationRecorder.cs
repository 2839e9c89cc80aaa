namespace Vantorra.Engine;

/// <summary>Stands in where there is no motor: it notes the latest requests.</summary>
public sealed class VibrationRecorder : IVibrator
{
    const int MostKept = 64;

    readonly List<long[]> patterns = [];

    /// <summary>Oldest first. A single vibration is noted as no pause and then its duration.</summary>
    public IReadOnlyList<long[]> Patterns => patterns;

    public void Vibrate(long milliseconds) => Vibrate([0, milliseconds]);

    public void Vibrate(IReadOnlyList<long> pattern)
    {
        if (patterns.Count == MostKept)
            patterns.RemoveAt(0);
        patterns.Add([.. pattern]);
    }
}
