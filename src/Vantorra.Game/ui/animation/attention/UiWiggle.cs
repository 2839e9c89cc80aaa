/*
 * Supplies UiAnim's cycle with a pose that rotates the object around zero.
 */
namespace Vantorra.Game.UI;

/// <summary>Rocks from side to side, less and less.</summary>
public sealed class UiWiggle : UiAnim
{
    public UiWiggleParams Params { get; init; } = new();

    protected override void Reset() => Transform.LocalRotation = 0;

    /// <summary>
    /// By default five waves fill a one-second cycle, starting near 5 degrees.
    /// </summary>
    protected override IEnumerator AnimationRoutine() => Cycles(Params.WiggleLength * Params.Wiggles, Params.DelayBetweenWiggles, t =>
        Transform.LocalRotation = FadingWaves(t, Params.Wiggles) * Params.WiggleStartAngle);
}
