namespace Vantorra.Game.Online;

/// <summary>A label of the consent popup and the key of its text.</summary>
/// <param name="LatTextKey">When not empty, the key for a player who limits ad tracking.</param>
public sealed record LocalizedText(Label TextLabel, string TextKey, string LatTextKey = "");
