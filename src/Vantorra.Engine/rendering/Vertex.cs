namespace Vantorra.Engine;

/// <summary>A corner of a triangle. <paramref name="Uv"/> is a fraction of the sprite, y up.</summary>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);
