namespace Vantorra.Game.Progression;

/// <summary>The words and pictures that make an event's screens its own.</summary>
public sealed class SeasonalLook
{
    public required string Title { get; init; }

    /// <summary>Short enough for the home widget.</summary>
    public required string ShortTitle { get; init; }

    public required Color Accent { get; init; }

    public required string Icon { get; init; }

    /// <summary>The home widget's button while the event runs.</summary>
    public required string Badge { get; init; }

    /// <summary>The ground of the event's page.</summary>
    public required string Scenery { get; init; }

    /// <summary>The ground of the prize in the event's popup.</summary>
    public required string Poster { get; init; }

    public void Check(string eventId)
    {
        foreach (string picture in (string[])[Icon, Badge, Scenery, Poster])
            ContentException.Require(Content.Exists($"art/{picture}.svg"), $"{eventId}.look", $"there is no picture \"{picture}\"");
    }
}
