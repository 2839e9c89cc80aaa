namespace Vantorra.Game.Progression;

/// <summary>A row of <see cref="ItemRaritySettings"/>.</summary>
public sealed record ItemSettings(string name, string rarity);
