namespace Vantorra.Game.Gameplay;

/// <summary>Draws far-away things, which keep their size on screen however the camera zooms.</summary>
public abstract class BackdropRenderer : Renderer
{
    protected const float ViewHeight = 10;

    public required Camera Camera { get; init; }

    // Sized from the view and not from the object's scale, which is set once for a level and misses the zoom at the finish.
    protected override Matrix3x2 DrawingSpace =>
        Matrix3x2.CreateScale(Camera.ViewSize.Y / ViewHeight) * Matrix3x2.CreateTranslation(Transform.Position);

    protected override Rect DrawnArea => Rect.Around(Vector2.Zero, new Vector2(Camera.Aspect, 1) * ViewHeight);
}
