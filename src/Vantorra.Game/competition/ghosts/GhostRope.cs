/*
 * Draws a rope from a ghost to a target whenever the ghost's sprite is one of the hanging poses.
 * The first frame gathers those poses and the scene's targets and creates a hidden line as a
 * child. Each late frame then picks the best target, and turns and stretches the line to it, or
 * hides the line.
 */
namespace Vantorra.Game.Competition;

/// <summary>A ghost's rope. Only the character is recorded, so the rope is read from its pose: it leads to the target overhead.</summary>
public sealed class GhostRope : Component
{
    const float Width = 0.045f;
    const float LongestRope = 9;

    /// <summary>The cosine of the widest angle between the character's axis and its rope.</summary>
    const float LeastAlignment = 0.97f;

    static readonly PlayerState[] HangingStates = [PlayerState.Zore, PlayerState.ZoreFast, PlayerState.ZoreSlow, PlayerState.ZoreStopped];

    HashSet<string> hangingPoses = [];
    List<Target> targets = [];
    SpriteRenderer? body;
    SpriteRenderer? line;

    protected override void OnFirstFrame()
    {
        // The sprite's name is all there is to compare, so the poses of the hanging states are
        // gathered into one set of names.
        hangingPoses = [.. HangingStates.SelectMany(state => PellickRig.Current.States[state].Poses)];
        targets = Scene.FindAll<Target>();
        body = SceneObject.Require<SpriteRenderer>();
        line = new SpriteRenderer
        {
            Sprite = Art.Get("world/ghost-rope"),
            Material = body.Material,
            SortingOrder = WorldOrder.GhostRope,
            Enabled = false,
        };
        SceneObject.Holding(new SceneObject("Rope", line));
    }

    protected override void OnLateFrame()
    {
        if (line == null)
            return;

        var target = body is { Enabled: true, Sprite: { } pose } && hangingPoses.Contains(pose.Name) ? TargetOverhead() : null;
        // A scale of zero or less hides the rope, which also keeps the division below from meeting
        // zero.
        line.Enabled = target != null && Transform.LocalScale.Y > 0;
        if (!line.Enabled)
            return;

        var span = target!.Transform.Position - Transform.Position;
        line.Transform.Up = span;
        // The line is a child and inherits the ghost's scale, so its size is divided by it. A span
        // of 4 at scale 0.5 needs a length of 8 to appear as 4.
        line.Size = new Vector2(Width, span.Length()) / Transform.LocalScale.Y;
    }

    Target? TargetOverhead()
    {
        Target? best = null;
        // Starting from the limit, about 14 degrees, means a target outside it can never win, and
        // null is returned if none is inside. Among the others the best aligned wins, not the
        // nearest: 0.99 at distance 8 beats 0.98 at distance 2.
        float bestAlignment = LeastAlignment;
        foreach (var target in targets)
        {
            var span = target.Transform.Position - Transform.Position;
            float alignment = Vector2.Dot(span.Normalized(), Transform.Up);
            if (target.IsAlive() && span.Length() < LongestRope && alignment > bestAlignment)
                (best, bestAlignment) = (target, alignment);
        }

        return best;
    }
}
