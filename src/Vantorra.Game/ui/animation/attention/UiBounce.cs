/*
 * Supplies UiAnim's cycle with a pose that scales the object up from StartScale and back.
 */
namespace Vantorra.Game.UI;

/// <summary>Swells a few times in a row.</summary>
public sealed class UiBounce : UiAnim
{
    public UiBounceParams Params { get; init; } = new();

    public Vector2 StartScale { get; init; } = Vector2.One;

    protected override void Reset() => Transform.LocalScale = StartScale;

    /// <summary>
    /// The absolute value turns each half wave into one swell: by default t = 0.1 gives 1.1 times
    /// StartScale.
    /// </summary>
    protected override IEnumerator AnimationRoutine() => Cycles(Params.BounceLength * Params.Bounces, Params.DelayBetweenBounces, t =>
        Transform.LocalScale = StartScale * (1 + Math.Abs(MathF.Sin(t * MathF.PI * Params.Bounces) * Params.BounceStartIncrease)));
}
