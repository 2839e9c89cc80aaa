/*
 * On the first frame a subclass creates the shadow object, which then becomes a child of the
 * caster, takes its picture and is placed. Each late frame repeats the copying and the placing,
 * unless their flags are off. CreateShadow has to run before CopyPicture, since the subclasses
 * look up their caster there.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>What the shadows of sprites and of interface images share: a child that follows its caster at an offset.</summary>
public abstract class DropShadow : Component
{
    protected const string ShadowName = "Shadow";

    const int AfterTheCasters = 1000;

    public float offsetX = 0.07f;
    public float offsetY = -0.11f;
    public Material ShadowMaterial = ThemeMaterials.Shadows;
    public int sortingOrderDifference;
    public bool updateSpriteOverTime = true;
    public bool updatePositionOverTime = true;

    Vector2 offset;
    Transform shadow = null!;

    public override int ExecutionOrder => AfterTheCasters;

    protected abstract SceneObject CreateShadow();

    protected abstract void CopyPicture();

    protected override void OnFirstFrame()
    {
        // Read once: changing offsetX or offsetY after the first frame has no effect.
        offset = new Vector2(offsetX, offsetY);
        shadow = CreateShadow().Transform;
        shadow.SetParent(Transform);
        shadow.SetAsFirstSibling();
        CopyPicture();
        Place();
    }

    protected override void OnLateFrame()
    {
        if (updateSpriteOverTime)
            CopyPicture();

        if (updatePositionOverTime)
            Place();
    }

    /// <summary>
    /// Set in world space, so the shadow falls the same way however the caster is turned.
    /// </summary>
    void Place() => shadow.Position = Transform.Position + offset;
}
