namespace Vantorra.Engine;

/// <summary>Something that the player did, as a host reports it to <see cref="Input.Send"/>. Points are screen pixels, y up.</summary>
public abstract record InputEvent
{
    public sealed record Moved(Vector2 Point) : InputEvent;

    public sealed record Pressed(Vector2 Point) : InputEvent;

    public sealed record Released(Vector2 Point) : InputEvent;

    /// <summary>The wheel turned; notches away from the player are positive.</summary>
    public sealed record Scrolled(float Notches) : InputEvent;

    /// <summary>Text was typed or pasted.</summary>
    public sealed record Typed(string Text) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;
}
