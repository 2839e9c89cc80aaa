namespace Vantorra.Workbench;

/// <summary>
/// A first-timer who does what the hint's caption says, a moment after it says it, and reads nothing else: not the
/// character's speed, not the lanterns' places.
/// </summary>
/// <param name="framesLate">How many frames after the screen changes the finger follows.</param>
public sealed class HintedPilot(int framesLate = HintedPilot.FramesLate)
{
    /// <summary>How late a person acts on what the screen shows: a quarter of a second.</summary>
    public const int FramesLate = 15;

    /// <summary>A caption fainter than this is not read.</summary>
    const float LeastLegible = 0.5f;

    readonly Queue<bool?> seen = new(Enumerable.Repeat<bool?>(null, framesLate));
    bool isHolding;

    /// <summary>How often the finger went down.</summary>
    public int Presses { get; private set; }

    /// <summary>Reads the hint in this frame, and says whether the finger is down, as what it read a moment ago asks.</summary>
    public bool Holds(Tutorials? hint)
    {
        seen.Enqueue(Asks(hint));
        if (seen.Dequeue() is { } hold && hold != isHolding)
        {
            isHolding = hold;
            if (hold)
                Presses++;
        }

        return isHolding;
    }

    /// <summary>True when the caption on screen says to hold, false when it says to let go, and null when it says neither.</summary>
    static bool? Asks(Tutorials? hint)
    {
        if (hint == null || !hint.tutoHand.ActiveInHierarchy || hint.caption.Color.A < LeastLegible)
            return null;

        return Sight.TextOf(hint.caption) switch
        {
            Tutorials.HoldCaption or Tutorials.PullCaption => true,
            Tutorials.LetGoCaption or Tutorials.DropCaption => false,
            _ => null,
        };
    }
}
