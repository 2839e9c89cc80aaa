namespace Vantorra.Game.Gameplay;

/// <summary>Carries a target round its waypoints, and draws the path.</summary>
public sealed class TargetMover : Component
{
    const int PathOrder = -100;
    const float LineScale = 0.5f;

    /// <summary>Enough legs of the path for any forecast of a few seconds; a path of no length ends the walk too.</summary>
    const int MostLegsAhead = 64;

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

    /// <summary>When a rest or a delay ends and the target moves on; infinite while it waits for a grab.</summary>
    float resumeAt = float.PositiveInfinity;

    public void OnHooked()
    {
        if (!waitForZore)
            return;

        if (startDelay > 0)
        {
            resumeAt = Time.GameTime + startDelay;
            this.ExecuteWithDelay(startDelay, Resume);
        }
        else
        {
            Resume();
        }
    }

    /// <summary>
    /// Where the target will be <paramref name="seconds"/> from now, grabbed <paramref name="grabbedIn"/> seconds from now
    /// or never: along its path at its speed, resting at each waypoint, and still while it waits for a grab.
    /// </summary>
    public Vector2 PositionIn(float seconds, float grabbedIn = float.PositiveInfinity)
    {
        var at = Transform.Position;
        if (pathsPositions.Count < 2 || speed <= 0 || !pathsPositions.TrueForAll(waypoint => waypoint.IsAlive()))
            return at;

        float left = seconds;
        if (!canMove)
        {
            bool isWaitingForGrab = float.IsPositiveInfinity(resumeAt);
            if (isWaitingForGrab && !(waitForZore && grabbedIn < seconds))
                return at;
            left -= isWaitingForGrab ? Math.Max(grabbedIn, 0) + Math.Max(startDelay, 0) : Math.Max(resumeAt - Time.GameTime, 0);
        }

        // A waypoint counts as reached a little short of it, and the target turns for the next from there.
        int goal = currentObjective;
        for (int leg = 0; left > 0 && leg < MostLegsAhead; leg++)
        {
            var toGoal = pathsPositions[goal].Position - at;
            float length = toGoal.Length();
            float legSeconds = Math.Max(length - minProximity, 0) / speed;
            if (left < legSeconds)
                return at + toGoal * (left / legSeconds * (length - minProximity) / length);

            at += length > 0 ? toGoal * (Math.Max(length - minProximity, 0) / length) : Vector2.Zero;
            (left, goal) = (left - legSeconds, (goal + 1) % pathsPositions.Count);
            if (goal == 1 && waitForZore)
                return at;
            left -= Math.Max(targetFreezeDelay, 0);
        }

        return at;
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
                (canMove, resumeAt) = (false, float.PositiveInfinity);
                return;
            }

            Rest(targetFreezeDelay);
        }

        var toGoal = pathsPositions[currentObjective].Position - Transform.Position;
        Transform.Position += toGoal.Normalized() * Math.Min(speed * Time.DeltaTime, toGoal.Length());
    }

    void Resume() => (canMove, resumeAt) = (true, float.PositiveInfinity);

    void Rest(float seconds)
    {
        if (seconds <= 0)
            return;

        (canMove, resumeAt) = (false, Time.GameTime + seconds);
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
