namespace Vantorra.Workbench;

/// <summary>
/// A player who, stuck where the character makes no way, does what the swing review's coaching says, a moment after it
/// says it: holds at "Hold now!" and lets go at "Let go now!". It reads nothing else: not the character's speed, not the
/// lanterns' places.
/// </summary>
public sealed class NoWayPilot
{
    /// <summary>A caption fainter than this is not read.</summary>
    const float LeastLegible = 0.5f;

    readonly Queue<bool?> seen = new(Enumerable.Repeat<bool?>(null, HintedPilot.FramesLate));
    bool isHolding;

    /// <summary>How often the finger went down.</summary>
    public int Presses { get; private set; }

    /// <summary>Reads the review in this frame, and says whether the finger is down, as what it read a moment ago asks.</summary>
    public bool Holds(SwingReview review)
    {
        seen.Enqueue(Asks(review));
        if (seen.Dequeue() is { } hold && hold != isHolding)
        {
            isHolding = hold;
            if (hold)
                Presses++;
        }

        return isHolding;
    }

    /// <summary>True when the coaching on screen says to hold, false when it says to let go, and null when it says neither.</summary>
    static bool? Asks(SwingReview review)
    {
        if (review.Shown != SwingFault.NoWay || review.title.Color.A < LeastLegible)
            return null;

        return Sight.TextOf(review.title) switch
        {
            SwingReview.HoldNowTitle => true,
            SwingReview.LetGoNowTitle => false,
            _ => null,
        };
    }
}
