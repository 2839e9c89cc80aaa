namespace Vantorra.Game.Gameplay;

/// <summary>The sky's second colour, which fades upwards into the camera's background.</summary>
public sealed class HorizonGlow : BackdropRenderer
{
    const float Height = 8.6f;

    readonly Sprite fade = Art.Get("world/backdrop/horizon");

    protected override void Draw(Painter painter)
    {
        var view = DrawnArea;
        painter.Sprite(fade, new Rect(view.X, view.Y, view.Width, Height), Tint);
    }
}
