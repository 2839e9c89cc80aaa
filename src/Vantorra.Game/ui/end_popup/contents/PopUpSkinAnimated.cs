/*
 * Shows a skin's picture and plays its finish animation, at once or after DanceDelay.
 * SetDancingSkin resets before each skin, so skins can follow one another without a call to
 * ResetSkin in between.
 */
namespace Vantorra.Game.UI;

/// <summary>A skin that dances.</summary>
public sealed class PopUpSkinAnimated : Component
{
    const float DanceDelay = 1;

    public required Image skinImage;
    public required Animator skinAnimator;

    public ShopItemSkin? currentskin { get; private set; }

    public static SceneObject Build(float size)
    {
        var picture = Kit.Picture((Sprite?)null, size).Named("Dancer");
        return picture.With(new PopUpSkinAnimated
        {
            skinImage = picture.Require<Image>(),
            skinAnimator = picture.Add(new Animator { UnscaledTime = true }),
        });
    }

    /// <param name="fullUnlocked">Off, the skin stands still for a moment first.</param>
    public void SetDancingSkin(ShopItemSkin skin, bool fullUnlocked)
    {
        // Comes first, because it stops a delayed dance still waiting for the previous skin; that
        // one would otherwise start later, over the new skin.
        ResetSkin();
        currentskin = skin;
        skinImage.Sprite = skin.Img;
        if (fullUnlocked)
            Dance();
        else
            this.ExecuteWithDelay(DanceDelay, Dance);

        // The controller is fetched only when the dance begins, so during the delay the animator
        // has none and the plain picture shows.
        void Dance() => skinAnimator.Controller = skin.GetFinishAnimatorController();
    }

    public void ResetSkin()
    {
        StopAllRoutines();
        currentskin = null;
        skinAnimator.Controller = null;
    }
}
