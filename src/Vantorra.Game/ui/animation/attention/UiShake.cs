namespace Vantorra.Game.UI;

/// <summary>Shakes sideways, less and less. It has no effect on an element that a layout group places.</summary>
public sealed class UiShake : UiAnim
{
    Vector2 _startPos;

    public UiShakeParams Params { get; init; } = new();

    protected override void Init() => _startPos = Transform.LocalPosition;

    protected override void Reset() => Transform.LocalPosition = _startPos;

    protected override IEnumerator AnimationRoutine() => Cycles(Params.ShakeLength * Params.Shakes, Params.DelayBetweenShakes, t =>
        Transform.SetLocalPositionX(_startPos.X + FadingWaves(t, Params.Shakes) * Params.ShakeStartDistance));
}
