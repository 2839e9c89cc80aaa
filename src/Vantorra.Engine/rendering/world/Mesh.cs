namespace Vantorra.Engine;

/// <summary>Triangles made at run time. Renderers can share one; a change to its arrays shows in the next frame.</summary>
public sealed class Mesh(string name = "")
{
    public string Name { get; } = name;

    public Vector2[] Vertices { get; set; } = [];

    /// <summary>For each vertex, its place on the renderer's sprite as fractions, y up. May be left empty.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Three vertex indices to each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Rect Bounds
    {
        get
        {
            if (Vertices.Length == 0)
                return default;

            var (min, max) = (Vertices[0], Vertices[0]);
            foreach (var vertex in Vertices)
                (min, max) = (Vector2.Min(min, vertex), Vector2.Max(max, vertex));
            return Rect.Between(min, max);
        }
    }
}
