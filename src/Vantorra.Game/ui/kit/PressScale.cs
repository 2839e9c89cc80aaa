namespace Vantorra.Game.UI;

/// <summary>Swells a control under the pointer and dips it while it is pressed.</summary>
public sealed class PressScale : Component
{
    const float Hovered = 1.03f;
    const float Pressed = 0.95f;
    const float SettleRate = 28;

    float applied = 1;

    protected override void OnLateFrame()
    {
        var control = SceneObject.Require<Control>();
        float target = control.IsPressed ? Pressed : control is { IsHovered: true, IsInteractable: true } ? Hovered : 1;
        if (applied != target)
            Apply(Math.Abs(applied - target) < 1e-3f ? target : Maths.Lerp(applied, target, SettleRate * Time.UnscaledDeltaTime));
    }

    protected override void OnDisabled() => Apply(1);

    void Apply(float scale)
    {
        applied = scale;
        Transform.LocalScale = new Vector2(scale);
    }
}
