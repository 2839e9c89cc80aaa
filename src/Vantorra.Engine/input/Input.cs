namespace Vantorra.Engine;

/// <summary>The pointer and the keys in this frame.</summary>
public static class Input
{
    static readonly AppLocal<State> state = new(() => new State());

    public static Vector2 PointerPosition => state.Value.Position;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerDown => state.Value.WentDown;

    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerUp => state.Value.WentUp;

    public static bool PointerHeld => state.Value.IsHeld;

    /// <summary>When the pointer last went down, in the seconds of <see cref="Time.RealTime"/>.</summary>
    public static double PressBegan => state.Value.PressBegan;

    public static bool KeyDown(Key key) => state.Value.Keys.Contains(key);

    /// <summary>Queues an event for the next frame. A frame takes one press or release, so that none hides another.</summary>
    /// <param name="at">When the player did it, in the seconds of <see cref="Time.RealTime"/>; by default, now.</param>
    public static void Send(InputEvent input, double? at = null) =>
        state.Value.Queue.Enqueue((input, Math.Min(at ?? double.PositiveInfinity, Time.RealTime)));

    internal static void BeginFrame()
    {
        var input = state.Value;
        input.WentDown = input.WentUp = false;
        input.Keys.Clear();
        while (!input.WentDown && !input.WentUp && input.Queue.TryDequeue(out var next))
            Apply(input, next.Event, next.At);
        PointerSystem.Process();
    }

    static void Apply(State input, InputEvent next, double at)
    {
        switch (next)
        {
            case InputEvent.Moved moved:
                input.Position = moved.Point;
                break;
            case InputEvent.Pressed pressed when !input.IsHeld:
                input.Position = pressed.Point;
                input.IsHeld = input.WentDown = true;
                input.PressBegan = at;
                break;
            case InputEvent.Released released when input.IsHeld:
                input.Position = released.Point;
                input.IsHeld = false;
                input.WentUp = true;
                break;
            case InputEvent.Scrolled scrolled:
                PointerSystem.Scroll(scrolled.Notches);
                break;
            case InputEvent.Typed typed:
                TextInput.Focused?.Type(typed.Text);
                break;
            case InputEvent.KeyPressed pressed when TextInput.Focused is { } field:
                field.Press(pressed.Key);
                break;
            case InputEvent.KeyPressed pressed:
                input.Keys.Add(pressed.Key);
                break;
        }
    }

    sealed class State
    {
        public readonly Queue<(InputEvent Event, double At)> Queue = new();
        public readonly List<Key> Keys = [];
        public Vector2 Position = new(-1);
        public bool WentDown, WentUp, IsHeld;
        public double PressBegan;
    }
}
