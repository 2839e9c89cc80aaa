namespace Vantorra.Engine;

/// <summary>An upright, orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    static readonly AppLocal<Camera?> main = new();

    /// <summary>The camera that was enabled last; the world is drawn through it.</summary>
    public static Camera? Main => main.Value.IsAlive() ? main.Value : null;

    /// <summary>Half the view's height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color BackgroundColor { get; set; } = Color.Black;

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The view's width and height, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * 2 * OrthographicSize;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Transform.Position, ViewSize);

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Screen.Size / ViewSize);

    public Vector2 ScreenToWorldPoint(Vector2 screenPoint) => View.PointAt(screenPoint / Screen.Size);

    public Vector2 WorldToScreenPoint(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    protected override void OnEnabled() => main.Value = this;

    protected override void OnDisabled()
    {
        if (main.Value == this)
            main.Value = null;
    }
}
