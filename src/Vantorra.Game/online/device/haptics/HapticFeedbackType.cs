namespace Vantorra.Game.Online;

/// <summary>The kinds of haptic feedback. The numbers are also the ids of the feedback generators.</summary>
public enum HapticFeedbackType
{
    SelectionChange,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Success,
    Warning,
    Failure,
    None,
}
