/*
 * Keeps the two ends given to SetPositions and lays the sprite out between them, at once and again
 * every frame, so a changed sprite is fitted without new positions.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Stretches a repeating sprite between the character and its target.</summary>
public sealed class RopeVisual : Component
{
    public const string RopeLength = "_RopeLength";

    public SpriteRenderer sr = null!;
    public Material _ropeMat = null!;
    public bool _shouldRepeat = true;

    Vector2 start;
    Vector2 end;

    public void SetPositions((Vector2 Start, Vector2 End) ends)
    {
        (start, end) = ends;
        Transform.Position = start;
        LayOut();
    }

    /// <summary>
    /// Null keeps the present sprite.
    /// </summary>
    public void SetSprite(Sprite? sprite) => sr.Sprite = sprite ?? sr.Sprite;

    protected override void OnFrame() => LayOut();

    void LayOut()
    {
        // A rope 6 long with a sprite 0.5 high gives 12, used as both the repeat count and the
        // vertical scale.
        float repeats = Vector2.Distance(start, end) / (sr.Sprite?.Size.Y ?? 1);
        if (_shouldRepeat)
            _ropeMat.SetFloat(RopeLength, repeats);
        Transform.LocalScale = new(1, repeats);
        Transform.Up = end - start;
    }
}
