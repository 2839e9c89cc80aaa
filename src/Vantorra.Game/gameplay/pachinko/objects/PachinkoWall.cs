/*
 * Pushes the ball away from the side it touched and sends a wobble through the wall's mesh around
 * that point. Init must run first, as it sizes the mesh and the collider and fills the vertex
 * buffer that all bumps share. A collision picks the row and direction, BumpMesh runs the
 * animation, and Bend poses each frame.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A side of the board. It wobbles where it is struck, and kicks the ball back in.</summary>
public sealed class PachinkoWall : Component
{
    const float OutlineOffset = 0.035f;
    const float Kick = 2.5f;
    const float FastestKickedSpeed = 25;
    const float PushForce = 20;
    const float BumpSeconds = 0.15f;
    const float TrialBumpSeconds = 0.2f;

    public required MeshRenderer _deformableMesh2DOutline;

    /// <summary>Half the length of a bump along the wall.</summary>
    public float BumpLength = 1.5f;

    Vector2[] _cachedUpdateVertices = [];
    int _bumpRadiusInIndexPoints;
    Vector2 _size;

    DeformableMesh2D _deformableMesh2D => field ??= SceneObject.Require<DeformableMesh2D>();

    int Rows => _deformableMesh2D.GridCount.Y;

    /// <summary>1 where the middle of the board lies to the right.</summary>
    float Inwards => -Side(Transform.Position.X);

    public void Init(Vector2 size)
    {
        // The size has to be set before CreateMesh, which lays out the vertices from it. The
        // outline draws the same mesh, so it follows each wobble.
        _size = _deformableMesh2D.Size = size;
        _deformableMesh2DOutline.Mesh = _deformableMesh2D.CreateMesh();
        _deformableMesh2DOutline.Transform.LocalPosition = new(OutlineOffset * Inwards, 0);
        _cachedUpdateVertices = [.. _deformableMesh2D.CachedBaseVertices];
        SceneObject.Require<BoxCollider>().Size = size;
        // At least 1, because Bend divides by it.
        _bumpRadiusInIndexPoints = Math.Max(1, (int)(BumpLength / size.Y * Rows));
    }

    /// <summary>
    /// The last pose is at 1, where the wobble has died out, so the shared buffer is back at rest
    /// for the next bump.
    /// </summary>
    public IEnumerator BumpMesh(int bumpIndex, float direction, float time)
    {
        yield return BoardMotion.Over(time, t => Bend(bumpIndex, direction, t));
        _deformableMesh2D.SetVertices(_deformableMesh2D.CachedBaseVertices);
    }

    public IEnumerator ShrinkToNothing(float time) => BoardMotion.ShrinkAway(Transform, time);

    protected override void OnFrame()
    {
        // Lets a developer see the wobble without a ball.
        if (Input.KeyDown(Key.A))
            StartRoutine(BumpMesh(Rng.Range(0, Rows), Inwards, TrialBumpSeconds));
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        var offset = collision.Point - Transform.Position;
        float direction = Side(offset.X);
        // The kick fades for fast balls: a sideways speed of 10 gets the full 2.5, 24 gets 1, and
        // 25 or more gets nothing.
        if (collision.OtherBody is { } ball)
            ball.AddImpulse(new(direction * Math.Clamp(FastestKickedSpeed - Math.Abs(ball.Velocity.X), 0, Kick), 0));
        // The offset runs from minus to plus half the height, so a hit at the foot gives row 0,
        // one in the middle Rows / 2 and one at the top Rows.
        StartRoutine(BumpMesh(Maths.RoundToInt(Maths.Clamp01(offset.Y / _size.Y + 0.5f) * Rows), direction, BumpSeconds));
    }

    protected override void OnCollisionStay(Collision2D collision)
    {
        Log.Info("bumper stay " + collision.OtherObject.Name);
        collision.OtherBody?.AddForce(new(PushForce * Side(collision.Point.X - Transform.Position.X), 0));
    }

    static float Side(float x) => x < 0 ? -1 : 1;

    void Bend(int middleRow, float direction, float t)
    {
        var rest = _deformableMesh2D.CachedBaseVertices;
        int radius = _bumpRadiusInIndexPoints;
        int struckEdge = direction > 0 ? 1 : 0;
        for (int row = Math.Max(0, middleRow - radius); row <= Math.Min(Rows, middleRow + radius); row++)
        {
            // Rises from 0 at the bump's ends to 0.5 at its middle row, so the bend joins the
            // straight wall smoothly.
            float bell = (1 - MathF.Cos(MathF.PI * (row - middleRow + radius) / radius)) / 4;
            var push = new Vector2(direction * BoardMotion.Wobble(t) * bell, 0);
            // Relies on a grid one cell wide, with two vertices to a row, left then right. For row
            // 5 struck from the right, near is 11 and far is 10.
            var (near, far) = (2 * row + struckEdge, 2 * row + 1 - struckEdge);
            _cachedUpdateVertices[near] = rest[near] + push * BoardMotion.ByPhase(t, 0.1f, 0.375f, 0.05f);
            _cachedUpdateVertices[far] = rest[far] + push * BoardMotion.ByPhase(t, 0.1f, 0.25f, 0.05f);
        }

        _deformableMesh2D.SetVertices(_cachedUpdateVertices);
    }
}
