namespace Vantorra.Game.Testers;

/// <summary>How the testers' editor lets a value be changed.</summary>
public abstract class ParentEditableExposeAttribute : ParentExposeAttribute
{
    public bool ReadOnly;
    public bool Slider;
    public float Min = float.MinValue;
    public float Max = float.MaxValue;

    /// <summary>Shows buttons that step the number by <see cref="ShifterValue"/>.</summary>
    public bool Shifter;

    public float ShifterValue = 1;
}
