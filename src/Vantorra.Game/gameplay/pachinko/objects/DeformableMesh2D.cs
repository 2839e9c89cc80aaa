namespace Vantorra.Game.Gameplay;

/// <summary>A flat grid for its object's mesh renderer, whose vertices others may move. They run row by row from the bottom left.</summary>
public sealed class DeformableMesh2D : Component
{
    public bool _createOnAwake = true;

    Mesh? _cachedMesh;

    public Vector2 Size { get; set; } = new(0.75f, 0.5f);

    /// <summary>The cells across and up.</summary>
    public (int X, int Y) GridCount { get; set; } = (20, 1);

    /// <summary>Where the vertices are at rest.</summary>
    public Vector2[] CachedBaseVertices { get; private set; } = [];

    public Mesh CreateMesh()
    {
        var (columns, rows) = GridCount;
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = uvs.Count;
                int below = here - (columns + 1);
                uvs.Add(new((float)column / columns, (float)row / rows));
                if (row > 0 && column > 0)
                    triangles.AddRange(here, below - 1, here - 1, here, below, below - 1);
            }
        }

        CachedBaseVertices = [.. uvs.Select(uv => Size * (uv - new Vector2(0.5f)))];
        _cachedMesh = new Mesh("DeformableMesh") { Vertices = [.. CachedBaseVertices], Uvs = [.. uvs], Triangles = [.. triangles] };
        return SceneObject.Require<MeshRenderer>().Mesh = _cachedMesh;
    }

    public void SetVertices(Vector2[] newVertices) => newVertices.AsSpan().CopyTo(_cachedMesh!.Vertices);

    public void ClearShape() => SceneObject.Require<MeshRenderer>().Mesh = null;

    protected override void OnCreated()
    {
        if (_createOnAwake)
            CreateMesh();
    }
}
