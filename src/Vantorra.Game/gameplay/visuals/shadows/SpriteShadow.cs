/*
 * Draws the caster's sprite a second time, in the shadow material, on an object that the base
 * class keeps in place.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Gives its object's sprite a drop shadow.</summary>
public sealed class SpriteShadow : DropShadow
{
    readonly SpriteRenderer shadow = new();
    SpriteRenderer caster = null!;

    protected override SceneObject CreateShadow()
    {
        caster = SceneObject.Require<SpriteRenderer>();
        shadow.Material = ShadowMaterial;
        shadow.SortingLayer = caster.SortingLayer;
        // With a difference of 0, a caster at order 5 gets its shadow at 4, just behind it. The
        // order is not copied again later.
        shadow.SortingOrder = caster.SortingOrder + sortingOrderDifference - 1;
        return new SceneObject(ShadowName, shadow);
    }

    protected override void CopyPicture()
    {
        shadow.Sprite = caster.Sprite;
        shadow.FlipX = caster.FlipX;
        shadow.DrawMode = caster.DrawMode;
        shadow.Size = caster.Size;
    }
}
