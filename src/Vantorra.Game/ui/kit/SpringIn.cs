namespace Vantorra.Game.UI;

/// <summary>Springs an element open like a popup whenever it is switched on, also in a pause.</summary>
public sealed class SpringIn : Component
{
    const float Seconds = 0.3f;

    public float FromScale { get; init; } = PopupMotion.DialogScale;

    protected override void OnEnabled()
    {
        Transform.LocalScale = new Vector2(FromScale);
        new Tween { UnscaledTime = true }.ScaleTo(Transform, 1, Seconds, Ease.OutBack).Play(this);
    }
}
