namespace Vantorra.Engine;

/// <summary>A tapering ribbon along the path that its object took.</summary>
public sealed class TrailRenderer(TrailSettings settings) : Renderer
{
    /// <summary>Triangles have hard edges, so the ribbon fades out over this many pixels on each side.</summary>
    const float FeatherPixels = 1.5f;

    // Oldest first. The last point is the head, which moves with the object.
    readonly List<(Vector2 Position, float Born)> path = [];
    Vertex[] vertices = [];
    int[] indices = [];

    public TrailSettings Settings { get; } = settings;

    public bool Emitting { get; set; } = true;

    public override int ExecutionOrder => 1000;

    protected internal override Matrix3x2 DrawingSpace => Matrix3x2.Identity;

    protected internal override Rect DrawnArea
    {
        get
        {
            if (path.Count < 2)
                return default;

            var (min, max) = (path[0].Position, path[0].Position);
            foreach (var (position, _) in path)
                (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            return min == max ? default : Rect.Between(min, max).Grown(Math.Max(Settings.StartWidth, Settings.EndWidth));
        }
    }

    /// <summary>Two vertices to each stripe, and a clear one on either side.</summary>
    int VerticesAcross => Settings.Stripes.Length * 2 + 2;

    /// <summary>Forgets the path, as is wanted when the object jumps to another place.</summary>
    public void Clear() => path.Clear();

    protected internal override void Draw(Painter painter)
    {
        int across = VerticesAcross;
        if (vertices.Length < path.Count * across)
            Reserve(path.Count * 2, across);

        float feather = FeatherPixels / painter.Density.X;
        for (int i = 0; i < path.Count; i++)
            LayOutPoint(i, vertices.AsSpan(i * across, across), feather);
        painter.Triangles(vertices, indices.AsSpan(0, (path.Count - 1) * (across - 1) * 6));
    }

    protected override void OnLateFrame()
    {
        // The oldest point stays until the next has expired too, so that the tail shrinks smoothly.
        while (path.Count > 0 && Age(Math.Min(1, path.Count - 1)) >= 1)
            path.RemoveAt(0);
        if (!Emitting)
            return;

        var head = (Transform.Position, Time.GameTime);
        if (path.Count >= 2 && Vector2.Distance(path[^2].Position, path[^1].Position) < Settings.MinPointDistance)
            path[^1] = head;
        else
            path.Add(head);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    float Age(int point) => (Time.GameTime - path[point].Born) / Settings.Lifetime;

    void LayOutPoint(int point, Span<Vertex> row, float feather)
    {
        float age = Age(point);
        var center = path[point].Position;
        if (age > 1 && point + 1 < path.Count)
            center = Vector2.Lerp(center, path[point + 1].Position, Maths.InverseLerp(age, Age(point + 1), 1));

        var along = (path[Math.Min(point + 1, path.Count - 1)].Position - path[Math.Max(point - 1, 0)].Position).Normalized();
        var side = new Vector2(along.Y, -along.X);
        float width = Maths.Lerp(Settings.StartWidth, Settings.EndWidth, age);
        var color = ColorRamp.Evaluate(Settings.Colors, age) * Tint;
        var stripes = Settings.Stripes;
        var edge = center - side * width / 2;
        var band = side * width / stripes.Length;
        for (int i = 0; i < stripes.Length; i++)
        {
            row[2 * i + 1] = new Vertex(edge + band * i, color * stripes[i]);
            row[2 * i + 2] = new Vertex(edge + band * (i + 1), color * stripes[i]);
        }

        row[0] = new Vertex(row[1].Position - side * feather, row[1].Color.WithAlpha(0));
        row[^1] = new Vertex(row[^2].Position + side * feather, row[^2].Color.WithAlpha(0));
    }

    void Reserve(int points, int across)
    {
        vertices = new Vertex[points * across];
        List<int> quads = [];
        for (int corner = 0; corner < vertices.Length - across; corner++)
        {
            if (corner % across != across - 1)
                quads.AddRange(corner, corner + 1, corner + across, corner + 1, corner + across + 1, corner + across);
        }

        indices = [.. quads];
    }
}
