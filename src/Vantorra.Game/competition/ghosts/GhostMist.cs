namespace Vantorra.Game.Competition;

/// <summary>Pales a ghost with its own silhouette, so that it reads as a ghost in any skin and on any sky.</summary>
public sealed class GhostMist : Component
{
    const float Swell = 1.06f;

    readonly SpriteRenderer mist = new()
    {
        Material = new Material("Mist") { Look = Look.Silhouette, Color = Color.Hex(0xDDF1FF).WithAlpha(0.34f) },
        SortingOrder = WorldOrder.Ghost,
    };

    SpriteRenderer body => field ??= SceneObject.Require<SpriteRenderer>();

    protected override void OnFirstFrame() => SceneObject.Holding(new SceneObject("Mist", mist).Placed(Vector2.Zero, scale: Swell));

    protected override void OnLateFrame() =>
        (mist.Sprite, mist.FlipX, mist.FlipY, mist.Enabled) = (body.Sprite, body.FlipX, body.FlipY, body.Enabled);
}
