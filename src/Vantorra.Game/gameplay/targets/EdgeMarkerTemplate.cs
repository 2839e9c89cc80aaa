namespace Vantorra.Game.Gameplay;

/// <summary>The ring at the edge of the view that points at the closest target beyond it, lit as a closest target is.</summary>
public static class EdgeMarkerTemplate
{
    const float RingScale = 0.62f;
    const float PictureScale = 0.62f;
    const float HaloTurnSeconds = 8;

    /// <summary>Builds the marker's world object and sets it on <paramref name="marker"/>, which the character carries.</summary>
    public static SceneObject Build(EdgeMarker marker, PlayerZoreController rope)
    {
        var turn = new AnimationClip("Turn", HaloTurnSeconds, static (animator, progress) => animator.Transform.LocalRotation = -360 * progress)
        {
            Loop = true,
        };
        var ring = WorldParts.Picture("Ring", Art.Get("world/lantern-halo"), WorldOrder.Effect)
            .With(new Animator { Controller = new(turn), UnscaledTime = true })
            .Placed(Vector2.Zero, scale: RingScale);
        var picture = WorldParts.Picture("Picture", Art.Get("world/lantern-lit"), WorldOrder.Effect + 1).Placed(Vector2.Zero, scale: PictureScale);
        var pointer = WorldParts.Picture("Pointer", Art.Get("world/edge-arrow"), WorldOrder.Effect + 1);
        (marker.rope, marker.picture, marker.pointer) = (rope, picture.Require<SpriteRenderer>(), pointer.Transform);
        return marker.marker = new SceneObject("Edge Marker").Holding(ring, picture, pointer);
    }
}
