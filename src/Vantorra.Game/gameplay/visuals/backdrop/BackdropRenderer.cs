namespace Vantorra.Game.Gameplay;

/// <summary>Draws far-away things, which keep their size on screen however the camera zooms.</summary>
public abstract class BackdropRenderer : Renderer
{
    protected const float ViewHeight = 10;

    public required Camera Camera { get; init; }

    protected override Matrix3x2 DrawingSpace => Matrix3x2.CreateScale(Camera.ViewSize.Y / ViewHeight) * Transform.WorldMatrix;

    protected override Rect DrawnArea => Rect.Around(Vector2.Zero, new Vector2(Camera.Aspect, 1) * ViewHeight);
}
