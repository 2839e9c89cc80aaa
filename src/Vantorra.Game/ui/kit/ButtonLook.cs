namespace Vantorra.Game.UI;

/// <summary>
/// Lifts a chunky button under the pointer, sinks it into its lip when pressed, and greys it when it is off. While the
/// button is still deaf to presses, because it or its card has just appeared, it eases in, so that a tap which it
/// ignores does not look like a broken button. A new caption or colour counts as a new button.
/// </summary>
public sealed class ButtonLook : Component
{
    const float HoverLift = 4;
    const float LipShade = 0.42f;
    const float SettleRate = 36;
    const float SidePadding = 28;
    const float DeafAlpha = 0.45f;
    const float DeafScale = 0.9f;

    float lift;
    string? shownText;
    Color shownColor;
    bool hasShown;

    public required Box Body { get; init; }

    public required Box Face { get; init; }

    public required float Lip { get; init; }

    public Color Color { get; set; }

    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    /// <summary>The fade of the face while the button is deaf; the layout puts it on the body.</summary>
    public CanvasGroup? Fade { get; init; }

    protected override void OnEnabled()
    {
        hasShown = false;
        EaseIn(SceneObject.Require<Control>());
    }

    protected override void OnLateFrame()
    {
        var control = SceneObject.Require<Control>();
        NoticeNewMeaning(control);
        EaseIn(control);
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

    // The same button that now says or does something else must not take the press that was aimed at the old one.
    void NoticeNewMeaning(Control control)
    {
        string? text = Label?.Text;
        if (hasShown && (text != shownText || Color != shownColor))
            control.Renew();
        (shownText, shownColor, hasShown) = (text, Color, true);
    }

    void EaseIn(Control control)
    {
        double deafFor = control.ListensFrom - Time.RealTime;
        float progress = deafFor <= 0 ? 1 : Ease.Out(1 - (float)Math.Min(1, deafFor / PressGuard.DeafSeconds));
        Body.Transform.SetScale(Maths.Lerp(DeafScale, 1, progress));
        Fade?.Alpha = Maths.Lerp(DeafAlpha, 1, progress);
    }
}
