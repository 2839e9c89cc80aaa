namespace Vantorra.Workbench;

/// <summary>The habits of a pilot.</summary>
/// <param name="ReleaseAngle">Degrees past the bottom of a swing at which it lets go.</param>
/// <param name="PressRise">It grabs only once it rises slower than this.</param>
/// <param name="Reach">It grabs only a target that is nearer than this, unless it is about to be lost.</param>
/// <param name="Lateness">Each press and release comes up to this many seconds late.</param>
/// <param name="GrabAngle">It grabs only with a rope that is within this many degrees of hanging straight down.</param>
public sealed record PilotStyle(float ReleaseAngle = 32, float PressRise = 0, float Reach = 5.5f, float Lateness = 0, float GrabAngle = 56)
{
    public static readonly PilotStyle Steady = new();

    /// <summary>A newcomer who knows the idea, but not the timing.</summary>
    public static readonly PilotStyle Sloppy = new(ReleaseAngle: 26, Lateness: 0.12f, GrabAngle: 62);

    /// <summary>A first-timer, whose every press and release may come twice as late as the sloppy player's.</summary>
    public static readonly PilotStyle Novice = Sloppy with { Lateness = 0.24f };

    /// <summary>A player who has practised.</summary>
    public static readonly PilotStyle Decent = new(ReleaseAngle: 22, PressRise: 1, Reach: 6, Lateness: 0.1f, GrabAngle: 70);

    /// <summary>The chance that it misses the moment to let go, and has to swing back and forth once more.</summary>
    public float Hesitation { get; init; }

    /// <summary>Other habits, to try where the last ones failed.</summary>
    public PilotStyle Varied(Random random) => this with
    {
        ReleaseAngle = float.Lerp(18, 52, random.NextSingle()),
        PressRise = float.Lerp(-2, 2, random.NextSingle()),
        Reach = float.Lerp(4.5f, 6.5f, random.NextSingle()),
        GrabAngle = float.Lerp(42, 80, random.NextSingle()),
    };
}
