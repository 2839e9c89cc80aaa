namespace Vantorra.Game.Gameplay;

/// <summary>Carries a target round its waypoints, and draws the path.</summary>
public sealed class TargetMover : Component
{
    const int PathOrder = -100;
    const float LineScale = 0.5f;

    public List<Transform> pathsPositions = [];
    public float speed = 3;
    public float minProximity = 0.1f;

    /// <summary>Makes one circuit for each grab, and waits in between.</summary>
    public bool waitForZore;
    public float startDelay;
    public float targetFreezeDelay = 0.5f;
    public Sprite? lineSprite;
    public Sprite? posSprite;
    public float posSize = 1;

    int currentObjective = 1;
    bool canMove = true;

    public void OnHooked()
    {
        if (!waitForZore)
            return;

        if (startDelay > 0)
            this.ExecuteWithDelay(startDelay, Resume);
        else
            Resume();
    }

    public void RedrawnLines()
    {
        foreach (var child in pathsPositions.SelectMany(waypoint => waypoint.Children))
            child.SceneObject.Destroy();

        int segments = pathsPositions.Count > 2 ? pathsPositions.Count : pathsPositions.Count - 1;
        for (int i = 0; i < segments; i++)
            DrawSegment(pathsPositions[i], pathsPositions[(i + 1) % pathsPositions.Count]);
    }

    protected override void OnFirstFrame()
    {
        RedrawnLines();
        foreach (var waypoint in pathsPositions.Where(waypoint => waypoint.Parent == Transform))
            waypoint.SetParent(Transform.Parent, keepWorldPose: true);
        Transform.Position = pathsPositions[0].Position;

        if (waitForZore)
            canMove = false;
        else
            Rest(startDelay);
    }

    protected override void OnFrame()
    {
        if (!canMove || pathsPositions.Count < 2 || !pathsPositions[0].IsAlive() || !pathsPositions[currentObjective].IsAlive())
            return;

        if (Vector2.Distance(Transform.Position, pathsPositions[currentObjective].Position) <= minProximity)
        {
            currentObjective = (currentObjective + 1) % pathsPositions.Count;
            if (currentObjective == 1 && waitForZore)
            {
                canMove = false;
                return;
            }

            Rest(targetFreezeDelay);
        }

        var toGoal = pathsPositions[currentObjective].Position - Transform.Position;
        Transform.Position += toGoal.Normalized() * Math.Min(speed * Time.DeltaTime, toGoal.Length());
    }

    void Resume() => canMove = true;

    void Rest(float seconds)
    {
        if (seconds <= 0)
            return;

        canMove = false;
        this.ExecuteWithDelay(seconds, Resume);
    }

    void DrawSegment(Transform from, Transform to)
    {
        if (!from.IsAlive() || !to.IsAlive())
            return;

        DrawWaypoint(from);
        DrawWaypoint(to);
        var span = to.Position - from.Position;
        var line = new SceneObject("Line", new SpriteRenderer
        {
            Sprite = lineSprite,
            SortingOrder = PathOrder,
            DrawMode = SpriteDrawMode.Tiled,
            Size = new(1, span.Length() / LineScale / (Transform.WorldScale.Y * posSize)),
        }).Transform;
        line.SetParent(from);
        (line.Position, line.Up, line.LocalScale) = (from.Position + span / 2, span, new(LineScale));
    }

    void DrawWaypoint(Transform waypoint)
    {
        var marker = waypoint.SceneObject.Get<SpriteRenderer>() ?? waypoint.SceneObject.Add<SpriteRenderer>();
        (marker.Sprite, marker.SortingOrder) = (posSprite, PathOrder);
        waypoint.LocalScale = new(posSize);
    }
}
