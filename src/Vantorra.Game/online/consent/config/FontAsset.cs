namespace Vantorra.Game.Online;

/// <summary>A system font to prefer. Where it is not installed, any font that has the characters serves.</summary>
public sealed record FontAsset(string Family);
