namespace Vantorra.Game.UI;

/// <summary>Springs an element to its size each time it is shown, also in a pause.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.3f;

    public float From { get; init; } = 0.7f;

    public float Delay { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    public void Play()
    {
        StopAllRoutines();
        Transform.SetScale(From);
        new Tween { UnscaledTime = true }.Pause(Delay).ScaleTo(Transform, 1, Seconds, Ease.OutBack).Play(this);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }
}
