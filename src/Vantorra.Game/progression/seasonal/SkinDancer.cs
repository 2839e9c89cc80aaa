/*
 * Stacks two images of one sprite, a dark silhouette slightly offset and the skin over it, each
 * with its own animator. Show gives both the same sprite and dance, so they move alike, and
 * Release empties them when the skin is no longer needed.
 */
namespace Vantorra.Game.Progression;

/// <summary>A prize skin over its drop shadow, standing still or dancing.</summary>
public sealed class SkinDancer
{
    public SkinDancer(float size)
    {
        Root = Kit.Frame(size, size,
            Kit.Picture((Sprite?)null, size)
                .CenteredAt(Anchor.Center, size * 0.03f, size * -0.035f)
                .With(ShadowAnimator)
                .Out(out Image shadow),
            Kit.Picture((Sprite?)null, size).With(Animator).Out(out Image picture));
        (Picture, Shadow) = (picture, shadow);
        // Each image has its own material, so the silhouette look stays on the shadow.
        Picture.Material = new Material();
        Shadow.Material = new Material { Look = Look.Silhouette };
        Shadow.Color = Palette.Ink.WithAlpha(0.3f);
    }

    public SceneObject Root { get; }

    public Image Picture { get; }

    public Image Shadow { get; }

    Animator Animator { get; } = new();

    Animator ShadowAnimator { get; } = new();

    /// <summary>With no item, nothing shows.</summary>
    public void Show(ShopItem? item, bool dances)
    {
        // Only a ShopItemSkin can dance; for other items the controller is null, both animators
        // are switched off and the still sprite shows.
        var dance = dances && item is ShopItemSkin skin ? skin.GetFinishAnimatorController() : null;
        Animator.Controller = ShadowAnimator.Controller = dance;
        Animator.Enabled = ShadowAnimator.Enabled = dance != null;
        Picture.Sprite = Shadow.Sprite = item?.Img;
    }

    /// <summary>Shows nothing, and lets the frames of the item's dance go.</summary>
    public void Release(ShopItem? item)
    {
        // The animators drop the dance first, so neither is still playing it when its frames are
        // let go.
        Show(null, dances: false);
        (item as ShopItemSkin)?.LoadFinishAnimatorController(false, false);
    }
}
