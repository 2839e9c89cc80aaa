namespace Vantorra.Game.Gameplay;

/// <summary>Draws a backdrop layer piece by piece, so that the empty sky between them costs nothing.</summary>
public sealed class ParallaxLayer : BackdropRenderer
{
    // Vertical parallax levels off, so that the scenery stays in view on the tallest level and the cloud bank never lifts off the edge.
    const float ClimbRange = 8;
    const float RiseAtFullParallax = 1;

    public required BackdropLayer Layer { get; init; }

    protected override void Draw(Painter painter)
    {
        var view = DrawnArea;
        var eye = Camera.Transform.Position;
        var shift = new Vector2(
            eye.X * Layer.Parallax + Time.GameTime * Layer.Drift,
            MathF.Tanh(eye.Y / ClimbRange) * RiseAtFullParallax * Layer.Parallax);

        foreach (var piece in Layer.Pieces)
        {
            var size = piece.Art.Size * piece.Scale;
            var corner = piece.Position - shift - size / 2;
            float firstRepeat = MathF.Ceiling((view.X - size.X - corner.X) / Layer.Period);
            for (float x = corner.X + firstRepeat * Layer.Period; x < view.XMax; x += Layer.Period)
                painter.Sprite(piece.Art, new Rect(x, corner.Y, size.X, size.Y), Tint);
        }
    }
}
