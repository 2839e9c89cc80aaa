namespace Vantorra.Game.Progression;

/// <summary>A table of rarities by item name.</summary>
public sealed record ItemRaritySettings(ItemSettings[] itemSettings);
