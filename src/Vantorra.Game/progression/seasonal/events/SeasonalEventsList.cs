namespace Vantorra.Game.Progression;

/// <summary>The events of the year. When two qualify, the earlier in the list wins.</summary>
public sealed class SeasonalEventsList : ICheckedContent
{
    public required List<SeasonalEvent> seasonalEvents;

    public static SeasonalEventsList Load() => Content.Load<SeasonalEventsList>("settings/SeasonalEventsList.json");

    public SeasonalEvent? Find(string id) => seasonalEvents.Find(each => each.id == id);

    public void Check() => seasonalEvents.ForEach(each => each.Check());
}
