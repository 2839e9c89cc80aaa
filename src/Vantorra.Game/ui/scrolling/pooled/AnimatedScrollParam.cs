namespace Vantorra.Game.UI;

/// <summary>How a pooled scroller glides.</summary>
public sealed record AnimatedScrollParam
{
    /// <summary>In units a second.</summary>
    public float speed = 20000;

    /// <summary>The share of the speed that is left along the last stretch, from 0 to 1.</summary>
    public AnimationCurve lerpToStepCurve = AnimationCurve.Linear(new(0, 0.4f), new(1, 0.01f));
}
