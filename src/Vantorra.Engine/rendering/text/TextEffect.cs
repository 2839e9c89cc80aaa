namespace Vantorra.Engine;

/// <summary>A round-joined outline behind a text, and a copy of it dropped downwards; both as fractions of the font size.</summary>
public sealed record TextEffect(Color OutlineColor, float OutlineWidth, float Drop = 0);
