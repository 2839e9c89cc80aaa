namespace Vantorra.Game.UI;

/// <summary>Lifts a chunky button under the pointer, sinks it into its lip when pressed, and greys it when it is off.</summary>
public sealed class ButtonLook : Component
{
    const float HoverLift = 4;
    const float LipShade = 0.42f;
    const float SettleRate = 36;
    const float SidePadding = 28;

    float lift;

    public required Box Body { get; init; }

    public required Box Face { get; init; }

    public required float Lip { get; init; }

    public Color Color { get; set; }

    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    protected override void OnLateFrame()
    {
        var control = SceneObject.Require<Control>();
        bool isLit = control is { IsHovered: true, IsInteractable: true };
        float target = control.IsPressed ? 2 - Lip : isLit ? HoverLift : 0;
        lift = Maths.Lerp(lift, target, SettleRate * Time.UnscaledDeltaTime);
        Arrange();

        var color = control.Interactable ? Color : Palette.Disabled;
        Face.Color = color.Lighter(isLit ? 0.16f : 0.04f);
        Body.Color = Color.Lerp(color, Palette.Ink, LipShade);
        float iconWidth = Icon is { SceneObject.ActiveSelf: true } ? Icon.RectTransform.Size.X : 0;
        Label?.Get<ContentSizeFitter>()?.MaxWidth = RectTransform.Size.X - 2 * SidePadding - iconWidth;
    }

    internal void Arrange()
    {
        const float Edge = Kit.OutlineWidth;
        Body.SceneObject.Stretched(0, -lift, 0, 0);
        Face.SceneObject.Stretched(Edge, Edge, Edge, Edge + Lip + lift);
    }
}
