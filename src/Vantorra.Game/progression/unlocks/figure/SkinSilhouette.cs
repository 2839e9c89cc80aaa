namespace Vantorra.Game.Progression;

/// <summary>
/// A skin as a dark shape, in which a flat tide of gold rises from the feet up. Every layer is drawn flat, so that no colour
/// of the skin shows before it is won.
/// </summary>
public sealed class SkinSilhouette : Component
{
    const int FakedUpTo = 95;
    const float FakedStart = 0.25f;
    const float FakedEnd = 0.75f;

    public required SpriteOutline skinShadowBorder;
    public required Image skinShadow;
    public required Image skinGradient;

    public static SceneObject Build(float size)
    {
        var silhouette = new SkinSilhouette
        {
            skinShadowBorder = new SpriteOutline { Color = Palette.Cream, Width = size / 72 },
            skinShadow = new Image { Color = Palette.Well, Material = new Material { Look = Look.Silhouette } },
            skinGradient = new Image
            {
                Color = Palette.Gold,
                Material = new Material { Look = Look.Silhouette },
                FillMethod = FillMethod.BottomToTop,
                FillAmount = 0,
            },
        };
        return Kit.Frame(size, size, Layer(silhouette.skinShadowBorder), Layer(silhouette.skinShadow), Layer(silhouette.skinGradient))
            .Named("Silhouette")
            .With(silhouette);

        static SceneObject Layer(Graphic graphic) => SceneObject.Element("Layer", graphic).Stretched();
    }

    /// <summary>
    /// How much of a picture to colour. It has empty margins, so the true share would show nothing at first and all too soon.
    /// </summary>
    public static float FakedFill(int percentage, float minFill, float maxFill)
    {
        if (minFill > 0 || maxFill > 0)
            return float.Lerp(minFill, maxFill, Maths.Clamp01(percentage / 100f));
        return percentage > FakedUpTo ? percentage / 100f : float.Lerp(FakedStart, FakedEnd, Maths.Clamp01(percentage / (float)FakedUpTo));
    }

    public void SetSprite(Sprite sprite) => skinShadowBorder.Sprite = skinShadow.Sprite = skinGradient.Sprite = sprite;

    public void SetFill(int percentage, ShopItemSkin? skin) =>
        skinGradient.FillAmount = FakedFill(percentage, skin?.MinFill ?? -1, skin?.MaxFill ?? -1);
}
