/*
 * Copies the mesh into the painter's vertices at each draw, so that changes to its arrays or the
 * tint show, and keeps the buffer while the vertex count stays the same.
 */
namespace Vantorra.Engine;

/// <summary>Draws a mesh in the renderer's colour, times a sprite's if it has one.</summary>
public sealed class MeshRenderer : Renderer
{
    Vertex[] vertices = [];

    public Mesh? Mesh { get; set; }

    public Sprite? Sprite { get; set; }

    protected internal override Rect DrawnArea => Mesh?.Bounds ?? default;

    protected internal override void Draw(Painter painter)
    {
        var mesh = Mesh!;
        if (vertices.Length != mesh.Vertices.Length)
            vertices = new Vertex[mesh.Vertices.Length];

        var tint = Tint;
        // Vertices beyond the end of Uvs get a zero one.
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(mesh.Vertices[i], tint, i < mesh.Uvs.Length ? mesh.Uvs[i] : default);
        painter.Triangles(vertices, mesh.Triangles, Sprite);
    }
}
