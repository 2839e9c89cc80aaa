namespace Vantorra.Game.Progression;

/// <summary>
/// The sprite set of one skin. A frame is named after its pose, the same in every skin, so a recorded run can be replayed in any of them.
/// </summary>
public sealed class PellickSprites
{
    static readonly AppLocal<Dictionary<string, PellickSprites>> sets = new(() => []);

    readonly PellickRig rig = PellickRig.Current;
    readonly PellickLook look;
    readonly Dictionary<string, Sprite> frames = [];

    PellickSprites(string skinId)
    {
        look = Content.Load<PellickLook>(PellickLook.PathOf(skinId));
        Card = Draw(skinId, PellickRig.CardPose, PellickCanvas.Standing);
    }

    /// <summary>The still picture, named as the skin's id.</summary>
    public Sprite Card { get; }

    public PoseSequence Dance => rig.Dances[look.Dance];

    /// <summary>The frames of every pose, those of other skins' dances too.</summary>
    public IEnumerable<Sprite> Frames => rig.Poses.Keys.Select(Frame);

    public static bool Exists(string skinId) => Content.Exists(PellickLook.PathOf(skinId));

    public static PellickSprites Of(string skinId)
    {
        if (!sets.Value.TryGetValue(skinId, out var set))
            sets.Value[skinId] = set = new PellickSprites(skinId);
        return set;
    }

    public PoseSequence SequenceOf(PlayerState state) => state == PlayerState.Finished ? Dance : rig.States[state];

    public Sprite Frame(string pose)
    {
        if (frames.TryGetValue(pose, out var frame))
            return frame;

        bool flying = rig.States.Values.Any(sequence => sequence.Poses.Contains(pose));
        return frames[pose] = Draw(pose, pose, flying ? PellickCanvas.Flying : PellickCanvas.Standing);
    }

    /// <summary>Lets go of the frames of a sequence, so that their rasters can be collected once nothing shows them.</summary>
    public void Release(PoseSequence sequence)
    {
        foreach (string pose in sequence.Poses)
            frames.Remove(pose);
    }

    Sprite Draw(string name, string pose, PellickCanvas canvas)
    {
        var sprite = Sprite.FromSvg(name, () => new PellickDrawing(rig, look, rig.Poses[pose]).ToSvg(canvas));
        SpriteWarmUp.Request(sprite);
        return sprite;
    }
}
