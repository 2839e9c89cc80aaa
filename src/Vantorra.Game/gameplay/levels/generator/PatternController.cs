namespace Vantorra.Game.Gameplay;

/// <summary>
/// A piece of a level. One that stands in no scene serves as a template: it holds only the heights and
/// the function that builds its copies, so that a mode's hundreds of patterns cost nothing until they are played.
/// </summary>
public abstract class PatternController : Component
{
    public HeightPosition entryPositions = HeightPositionsExtension.Any;
    public HeightPosition exitPositions = HeightPositionsExtension.Any;
    public Template? template;

    /// <summary>Where the next pattern starts.</summary>
    public Transform EndObject = null!;

    PatternController? copiedFrom;

    public Transform MyTransform => Transform;

    /// <summary>The copies made from this template that are still there.</summary>
    public List<PatternController> Clones { get; } = [];

    public abstract void AfterSpawn();

    public abstract void BeforeDespawn();

    public virtual void Init() { }

    public PatternController? CheckBeforeSpawn()
    {
        if (template == null)
            return null;

        var copy = SceneObject.Instantiate(template).Require<PatternController>();
        (copy.entryPositions, copy.exitPositions) = (entryPositions, exitPositions);
        copy.copiedFrom = this;
        Clones.Add(copy);
        return copy;
    }

    public void Spawn() => AfterSpawn();

    public void Despawn()
    {
        BeforeDespawn();
        copiedFrom?.Clones.Remove(this);
        SceneObject.Destroy();
    }

    public Transform GetEndPoint() => EndObject;

    protected override void OnCreated() => Init();
}
