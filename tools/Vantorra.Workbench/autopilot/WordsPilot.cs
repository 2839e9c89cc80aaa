namespace Vantorra.Workbench;

/// <summary>
/// A player who does only what the words on screen say, and reads every caption from the level's start: it presses on a
/// word that says to hold, lets go on one that says to let go, and keeps doing what it does on any other. It reads a
/// caption's title once the title is at least half faded in, and acts on it a fixed while later, as a person does once
/// it has read. It reads nothing else: not the character's speed, not the lanterns' places.
/// </summary>
/// <param name="lateSeconds">How long after the screen shows a word the finger follows it.</param>
/// <param name="isActingOnlyOnShown">Acts on a word only if the screen still shows it when the finger would follow.</param>
public sealed class WordsPilot(double lateSeconds, bool isActingOnlyOnShown = false)
{
    /// <summary>The lags at which the proof plays each level: a quick reader, a usual one and a slow one.</summary>
    public static IReadOnlyList<double> Lags { get; } = [0.25, 0.5, 0.75];

    /// <summary>A title fainter than this is not read yet.</summary>
    const float LeastLegible = 0.5f;

    readonly Queue<(double At, bool? Asks)> seen = new();
    bool isHolding;

    /// <summary>How often the finger went down.</summary>
    public int Presses { get; private set; }

    /// <summary>Reads the screen in this frame, and says whether the finger is down, as what it read a moment ago asks.</summary>
    public bool Holds(double now)
    {
        seen.Enqueue((now, Asks(Titles())));
        while (seen.Count > 0 && seen.Peek().At <= now - lateSeconds + HeadlessApp.FrameSeconds / 2)
        {
            if (seen.Dequeue().Asks is not { } hold || hold == isHolding || (isActingOnlyOnShown && Asks(Titles()) != hold))
                continue;

            isHolding = hold;
            if (hold)
                Presses++;
        }

        return isHolding;
    }

    /// <summary>The titles of the captions that are legible in this frame.</summary>
    public static IReadOnlyList<string> Titles()
    {
        List<string> titles = [];
        foreach (var hint in Scene.FindAll<Tutorials>())
        {
            if (hint.tutoHand.ActiveInHierarchy && hint.caption.Color.A >= LeastLegible)
                titles.Add(Sight.TextOf(hint.caption));
        }

        foreach (var review in Scene.FindAll<SwingReview>())
        {
            if (review.pill.ActiveInHierarchy && review.title.Color.A >= LeastLegible)
                titles.Add(Sight.TextOf(review.title));
        }

        return titles;
    }

    /// <summary>True for a word that says to hold, false for one that says to let go, null for any other or none.</summary>
    public static bool? Asks(IReadOnlyList<string> titles)
    {
        foreach (string title in titles)
        {
            if (title.StartsWith("Hold", StringComparison.OrdinalIgnoreCase))
                return true;
            if (title.StartsWith("Let go", StringComparison.OrdinalIgnoreCase) || title.StartsWith("Drop", StringComparison.OrdinalIgnoreCase))
                return false;
        }

        return null;
    }
}
