namespace Vantorra.Game.UI;

/// <summary>
/// Swells a control under the pointer and dips it while it is pressed. While the control is still deaf to presses,
/// because it or its card has just appeared, it grows into its size.
/// </summary>
public sealed class PressScale : Component
{
    const float Hovered = 1.03f;
    const float Pressed = 0.95f;
    const float Deaf = 0.92f;
    const float SettleRate = 28;

    float applied = 1;

    protected override void OnLateFrame()
    {
        var control = SceneObject.Require<Control>();
        double deafFor = control.ListensFrom - Time.RealTime;
        if (deafFor > 0)
        {
            Apply(Maths.Lerp(Deaf, 1, Ease.Out(1 - (float)Math.Min(1, deafFor / PressGuard.DeafSeconds))));
            return;
        }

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
