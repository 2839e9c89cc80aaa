/*
 * Replays one object's samples by elapsed time. A template and its live tracks share the samples,
 * but each has an object of its own to move. Advance finds the last sample due by a binary search
 * over the time steps, and Show applies it to the object and its renderer. Elapsed time counts
 * from started, which must be set before the first Advance.
 */
namespace Vantorra.Game.Competition;

/// <summary>The replay of one object. Its samples are shared with the recording, and never copied.</summary>
public sealed class GhostReplayStruct2D
{
    public readonly string name;
    public readonly SceneObject? ghostObject;
    public readonly SpriteRenderer? mySprite;
    public readonly GhostObject2D? myGhostObject;
    public readonly OrderedDictionary<float, GhostTransform2D> ghostMovements;
    public readonly List<float> timeSteps;

    /// <summary>The game time that counts as time 0 of the replay.</summary>
    public float started;

    /// <summary>
    /// The game time of the pause. Resuming adds the pause's length to started: with started 10,
    /// paused 12 and a resume at 15, started becomes 13 and the replay goes on from second 2.
    /// </summary>
    public float paused;

    /// <summary>A template, with a hidden object of its own.</summary>
    public GhostReplayStruct2D(GhostRecordStruct2D record)
        : this(record.name, record.ghostMovements, [.. record.ghostMovements.Keys], HiddenObjectFor(record.trackedObject))
    {
    }

    /// <summary>A live replay, with a copy of the template's object.</summary>
    public GhostReplayStruct2D(GhostReplayStruct2D template)
        : this(
            template.name,
            template.ghostMovements,
            template.timeSteps,
            template.mySprite.IsAlive() ? Ghostable2D.InstantiateCopy(template.mySprite.SceneObject) : null)
    {
    }

    /// <summary>
    /// Sorts the keys, because Advance needs ascending steps; the other constructors take them in
    /// the order given.
    /// </summary>
    public GhostReplayStruct2D(
        string name,
        OrderedDictionary<float, GhostTransform2D> ghostMovements,
        float started,
        SceneObject ghostObject)
        : this(name, ghostMovements, [.. ghostMovements.Keys.Order()], ghostObject) => this.started = started;

    GhostReplayStruct2D(
        string name,
        OrderedDictionary<float, GhostTransform2D> ghostMovements,
        List<float> timeSteps,
        SceneObject? ghostObject)
    {
        this.name = name;
        this.ghostMovements = ghostMovements;
        this.timeSteps = timeSteps;
        this.ghostObject = ghostObject;
        mySprite = ghostObject?.Get<SpriteRenderer>();
        myGhostObject = ghostObject?.Get<GhostObject2D>();
    }

    /// <summary>Shows the last sample that is due, without blending. False once the track has run out.</summary>
    public bool Advance(float now)
    {
        float elapsed = now - started;
        // The last step itself still plays, and only a later time ends the track. One without
        // samples ends at once.
        if (timeSteps.Count == 0 || elapsed > timeSteps[^1])
            return false;

        int found = timeSteps.BinarySearch(elapsed);
        // A miss gives the complement of the next later index: for steps 0, 0.02, 0.04 and elapsed
        // 0.03 that is ~2, so step 1 is due. Before the first step, due is -1 and nothing is
        // shown.
        int due = found >= 0 ? found : ~found - 1;
        if (due >= 0)
            Show(ghostMovements[timeSteps[due]]);
        return true;
    }

    static SceneObject? HiddenObjectFor(Ghostable2D? tracked) =>
        tracked.IsAlive() ? Ghostable2D.InstantiateSavedSprites(tracked.id, tracked.materialsPath) : null;

    void Show(GhostTransform2D sample)
    {
        if (!ghostObject.IsAlive())
            return;

        var transform = ghostObject.Transform;
        (transform.Position, transform.Depth) = (new Vector2(sample.position.X, sample.position.Y), sample.position.Z);
        (transform.LocalScale, transform.DepthScale) = (new Vector2(sample.scale.X, sample.scale.Y), sample.scale.Z);
        transform.Rotation = sample.rotation.Z;
        if (!mySprite.IsAlive())
            return;

        // A name that the set lacks clears the sprite instead of leaving the previous one.
        mySprite.Sprite = myGhostObject?.GetSprite(sample.spriteName);
        (mySprite.FlipX, mySprite.FlipY) = (sample.flipX, sample.flipY);
        mySprite.Enabled = sample.isEnabled;
    }
}
