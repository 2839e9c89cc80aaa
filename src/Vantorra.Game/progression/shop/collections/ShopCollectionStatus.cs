namespace Vantorra.Game.Progression;

/// <summary>Whether the player owns all of a collection.</summary>
public enum ShopCollectionStatus
{
    NotCompleted = 0,
    Completed = 1,
}
