namespace Vantorra.Game.Gameplay;

/// <summary>
/// The badge at the edge of the view that points at the closest target beyond it: a dark disc with a gold rim that holds
/// the target's own lit picture, a bold arrow and a ring that keeps pulsing out of it, so that it reads at a glance as
/// something other than a lantern in the sky.
/// </summary>
public static class EdgeMarkerTemplate
{
    const float PictureScale = 1.25f;

    /// <summary>Builds the marker's world object and sets it on <paramref name="marker"/>, which the character carries.</summary>
    public static SceneObject Build(EdgeMarker marker, PlayerZoreController rope)
    {
        var pulse = WorldParts.Picture("Pulse", Art.Get("world/edge-pulse"), WorldOrder.Effect);
        var badge = WorldParts.Picture("Badge", Art.Get("world/edge-badge"), WorldOrder.Effect + 1);
        var picture = WorldParts.Picture("Picture", Art.Get("world/lantern-lit"), WorldOrder.Effect + 2).Placed(Vector2.Zero, scale: PictureScale);
        var pointer = WorldParts.Picture("Pointer", Art.Get("world/edge-arrow"), WorldOrder.Effect + 2);
        (marker.rope, marker.picture, marker.pointer, marker.pulse) =
            (rope, picture.Require<SpriteRenderer>(), pointer.Transform, pulse.Require<SpriteRenderer>());
        return marker.marker = new SceneObject("Edge Marker").Holding(pulse, badge, picture, pointer);
    }
}
