namespace Vantorra.Game.Gameplay;

/// <summary>Scrolls a tiled interface image without end, by stepping back one tile whenever it has moved by one.</summary>
public sealed class MaterialTranslation : Component
{
    // In interface units a second. A negative speed never steps back.
    public float m_SpeedX = 100;
    public float m_SpeedY = 100;

    Image image = null!;
    Vector2 defaultPosition;

    protected override void OnCreated()
    {
        image = SceneObject.Require<Image>();
        defaultPosition = RectTransform.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (image.Sprite == null)
            return;

        var tile = image.Sprite.PixelSize / image.PixelsPerUnitMultiplier;
        var moved = RectTransform.AnchoredPosition - defaultPosition + new Vector2(m_SpeedX, m_SpeedY) * Time.DeltaTime;
        if (moved.X >= tile.X)
            moved.X -= tile.X;

        if (moved.Y >= tile.Y)
            moved.Y -= tile.Y;

        RectTransform.AnchoredPosition = defaultPosition + moved;
    }
}
