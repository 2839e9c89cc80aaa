namespace Vantorra.Game.UI;

public static partial class Kit
{
    const float PanelRadius = 56;
    const float CardRadius = 36;

    /// <summary>Light from above, multiplied with a surface's colour.</summary>
    static readonly Gradient Sheen = new(Color.White, new Color(0.86f, 0.84f, 0.9f));

    /// <summary>A picture from content/art, as wide as its height asks.</summary>
    public static SceneObject Picture(string path, float height, Color? tint = null) => Picture(Art.Get(path), height, tint).Named(path);

    /// <summary>A picture that floats above its shadow.</summary>
    public static SceneObject ShadowedPicture(string path, float height)
    {
        // Children are drawn over their parent, so the caster stays unseen and the picture lies on top of the shadow.
        var shade = new Material { Look = Look.Silhouette, Color = Palette.Ink.WithAlpha(0.3f) };
        return Picture(path, height, Color.Clear)
            .With(new ImageShadow { ShadowMaterial = shade, offsetX = height * 0.03f, offsetY = height * -0.06f })
            .Holding(Picture(path, height).Stretched());
    }

    /// <summary>With no sprite yet, the element is square.</summary>
    public static SceneObject Picture(Sprite? sprite, float height, Color? tint = null) =>
        SceneObject.Element("Picture", new Image { Sprite = sprite, Color = tint ?? Color.White })
            .Sized(sprite == null ? height : height * sprite.PixelSize.X / sprite.PixelSize.Y, height);

    /// <summary>A large surface that stops the pointer. Give it a size, or call it on a row or column to back that.</summary>
    public static SceneObject Panel(SceneObject? element = null, Color? color = null) =>
        (element ?? SceneObject.Element("Panel")).With(new Box
        {
            Color = color ?? Palette.Panel,
            Radius = PanelRadius,
            OutlineColor = Palette.Ink,
            OutlineWidth = 8,
            Lip = 14,
            ShadowDrop = 20,
            BlocksPointer = true,
        });

    /// <summary>A raised surface for one thing on a panel or a page; it is used like <see cref="Panel"/>.</summary>
    public static SceneObject Card(SceneObject? element = null, Color? color = null) =>
        (element ?? SceneObject.Element("Card")).With(new Box
        {
            Color = color ?? Palette.Card,
            Gradient = Sheen,
            Radius = CardRadius,
            OutlineColor = Palette.Ink,
            OutlineWidth = OutlineWidth,
            Lip = 10,
        });

    /// <summary>A sunken surface; it is used like <see cref="Panel"/>.</summary>
    public static SceneObject Well(SceneObject? element = null, float radius = CardRadius) =>
        (element ?? SceneObject.Element("Well")).With(new Box { Color = Palette.Well, Radius = radius });

    /// <summary>A flat box, for the odd shape that no other piece gives.</summary>
    public static SceneObject Shape(Color color, float radius = 0) =>
        SceneObject.Element("Shape", new Box { Color = color, Radius = radius });

    /// <summary>An outlined circle; given another size, a capsule.</summary>
    public static SceneObject Disc(float size, Color color) =>
        SceneObject.Element("Disc", new Box { Color = color, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth })
            .Sized(size, size);

    /// <summary>Dims the world behind an end screen, most at the bottom.</summary>
    public static SceneObject Shade() =>
        SceneObject.Element(
            "Shade",
            new Box { Gradient = new Gradient(Palette.Ink.WithAlpha(0.15f), Palette.Ink.WithAlpha(0.6f)) },
            new Surround())
            .Stretched();

    /// <summary>A piece of the world's backdrop, placed from its parent's middle.</summary>
    public static SceneObject Scenery(string picture, float height, Color tint, float x, float y) =>
        Picture($"world/backdrop/{picture}", height, tint).CenteredAt(Anchor.Center, x, y);

    public static SceneObject Stars(IEnumerable<Vector2> places) =>
        Group("Stars", places.Select(place => Scenery("star", 24, Palette.Cream, place.X, place.Y)));

    /// <summary>The opaque ground of a page or a full-screen popup, with a faint pattern drifting over it.</summary>
    public static SceneObject Backdrop()
    {
        var tiles = new Image { Sprite = Art.Get("ui/pattern"), Mode = ImageMode.Tiled, PixelsPerUnitMultiplier = 0.75f };
        var pattern = SceneObject.Element("Pattern", tiles, new MaterialTranslation { m_SpeedX = 16, m_SpeedY = 16 });
        float spareTile = tiles.Sprite.PixelSize.X / tiles.PixelsPerUnitMultiplier;
        return Backdrop(Palette.SkyTop).With(new Clip(), new OpaqueGround()).Holding(pattern.Stretched(-spareTile));
    }

    /// <summary>A plain ground in a page's own colours.</summary>
    public static SceneObject Backdrop(Color? top = null, Color? bottom = null) =>
        SceneObject.Element(
            "Backdrop",
            new Box { Gradient = new Gradient(top ?? Palette.SkyTop, bottom ?? Palette.SkyBottom), BlocksPointer = true },
            new Surround())
            .Stretched();

    /// <summary>An icon and a short text in a dark capsule: a price, a count, a countdown.</summary>
    public static SceneObject Pill(string? icon, string text, float height = 72) =>
        Well(Row(12, icon == null ? null : Picture(icon, height * 0.75f), Title(text, height * 0.56f)), Box.Round)
            .Padded(new Insets(height * 0.3f, height * 0.125f))
            .Named("Pill");

    /// <summary>The dot that says that something waits. Its text may be empty.</summary>
    public static SceneObject Badge(string text = "!", float size = 56) =>
        SceneObject.Element("Badge", new Box { Color = Palette.Close, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = 5 })
            .Sized(size, size)
            .Holding(Title(text, Math.Max(TextSize.Smallest, size * 0.6f)).Stretched());

    /// <summary>A title on a banner.</summary>
    public static SceneObject Ribbon(string text, Color? color = null, float width = 800) =>
        SceneObject.Element(
            "Ribbon",
            new Image { Sprite = Art.Get("ui/ribbon"), Mode = ImageMode.Sliced, Color = color ?? Palette.Experience })
            .Sized(width, Art.Get("ui/ribbon").PixelSize.Y)
            .Holding(Title(text, TextSize.Heading).Stretched(72, 4, 72, 32));

    /// <summary>Slowly turning light, to lay behind a reward.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Picture("ui/rays", size, color ?? Palette.Gold.WithAlpha(0.55f)).With(new UIRotatorCustom { rotationSpeed = -14 });

    /// <summary>A progress bar: set the <see cref="Graphic.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static SceneObject Bar(float width, float height, Color color, out Graphic fill) =>
        SceneObject.Element(
            "Bar",
            new Box { Color = Palette.Well, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth })
            .Sized(width, height)
            .Holding(SceneObject.Element(
                "Fill",
                fill = new Box { Color = color, Gradient = Sheen, Radius = Box.Round, Lip = height / 8, FillAmount = 0 })
                .Stretched(OutlineWidth));
}
