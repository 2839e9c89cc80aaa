namespace Vantorra.Workbench;

// Points are the game's screen pixels: 1080x1920, y up.
public sealed partial class GameDriver
{
    const int FramesOfTap = 2;
    const int FramesOfDrag = 12;

    Vector2 pointer = PlayArea;
    bool isHeld;

    /// <summary>A spot that the interface leaves free during play.</summary>
    public static Vector2 PlayArea => new(Screen.DesignWidth / 2f, Screen.DesignHeight * 0.4f);

    /// <summary>The screen point that a screenshot shows at a pixel, counted from its top left.</summary>
    public Vector2 FromShot(float x, float y) => new Letterbox(ShotSize).ToScreen(new Vector2(x, y));

    /// <summary>Puts the finger down, in the play area unless a point is given, and runs one frame.</summary>
    public void Press(Vector2? point = null)
    {
        if (isHeld)
            Release();

        pointer = point ?? PlayArea;
        isHeld = true;
        Send(new InputEvent.Pressed(pointer));
    }

    /// <summary>Moves the finger, held or not, and runs one frame.</summary>
    public void Move(Vector2 point)
    {
        pointer = point;
        Send(new InputEvent.Moved(point));
    }

    public void Release()
    {
        isHeld = false;
        Send(new InputEvent.Released(pointer));
    }

    /// <summary>Taps a point. A control there that has only just appeared is given the moment that a player needs to see it.</summary>
    public void Tap(Vector2 point)
    {
        TryWaitUntil(() => PointerSystem.ControlAt(point) is not { } control || control.TakesPressFrom(Time.RealTime), 1);
        Press(point);
        Frames(FramesOfTap);
        Release();
        Frames(FramesOfTap);
    }

    /// <summary>
    /// Taps the button or text that reads so or has that object name. It waits for the target to appear and come to
    /// rest, and scrolls a list to it if need be.
    /// </summary>
    public void Tap(string textOrName) => Tap(new TargetSeeker(this, textOrName).Reach(Patience));

    /// <param name="restFrames">Frames that the finger rests before it lifts; with enough, a list does not glide on.</param>
    public void Drag(Vector2 from, Vector2 to, int restFrames = 0)
    {
        Press(from);
        for (int frame = 1; frame <= FramesOfDrag; frame++)
        {
            pointer = Vector2.Lerp(from, to, (float)frame / FramesOfDrag);
            Send(new InputEvent.Moved(pointer));
        }

        Frames(restFrames);
        Release();
    }

    /// <summary>Types into the focused text input; a line break is the Enter key.</summary>
    public void Type(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (index > 0)
                PressKey(Key.Enter);
            if (line.Length > 0)
                Send(new InputEvent.Typed(line));
        }
    }

    public void PressKey(Key key)
    {
        if (key >= Key.A && !Options.IsStaff)
            throw new StepFailedException($"Only a development device has the key {key}: run with --staff.");
        Send(new InputEvent.KeyPressed(key));
    }

    void Send(InputEvent input)
    {
        Start();
        Input.Send(input);
        Frames();
    }
}
