namespace Vantorra.Game.Online;

/// <summary>Other settings for a share of a segment, which is split into weighted groups.</summary>
public sealed class AbTest
{
    public string entityId = "";
    public string abTestId = "";
    public string name = "";
    public bool onlyNewUsers;
    public SegmentFilter segmentFilter = new();

    /// <summary>The percentage of players that is drawn into the test.</summary>
    public int affectedPopulationRate;

    public AbGroup[] groups = [];
    public string status = "";
    public string closedType = "";

    public bool IsLive => status == "live";

    public bool IsOpenTo(Segment segment) => IsLive && segmentFilter.Matches(segment) && (segment.IsNewUser || !onlyNewUsers);

    /// <summary>Null when no group has any weight.</summary>
    public AbGroup? DrawGroup()
    {
        long total = groups.Sum(group => (long)group.weight);
        long lot = Rng.Range(0, (int)Math.Clamp(total, 0, int.MaxValue));
        foreach (var group in groups)
        {
            lot -= group.weight;
            if (lot < 0)
                return group;
        }

        return null;
    }
}
