namespace Vantorra.Game.Gameplay;

/// <summary>
/// Gives its object's interface image a drop shadow. As the first child, it is drawn over that image and under the other children.
/// </summary>
public sealed class ImageShadow : DropShadow
{
    readonly Image shadow = new();
    Image caster = null!;

    protected override SceneObject CreateShadow()
    {
        caster = SceneObject.Require<Image>();
        shadow.Material = ShadowMaterial;

        var element = SceneObject.Element(ShadowName, shadow);
        element.RectTransform.Stretch();
        return element;
    }

    protected override void CopyPicture()
    {
        shadow.Sprite = caster.Sprite;
        shadow.Mode = caster.Mode;
    }
}
