namespace Vantorra.Game.Gameplay;

/// <summary>A pattern that needs nothing done when it comes or goes.</summary>
public sealed class PatternBehavior : PatternController
{
    /// <summary>The root of a pattern's copy, with its end marker <paramref name="length"/> units to the right.</summary>
    public static SceneObject Root(string name, float length)
    {
        var end = new SceneObject($"End_{name}") { Transform = { LocalPosition = new(length, 0) } };
        return new SceneObject(name, new PatternBehavior { EndObject = end.Transform }).Holding(end);
    }

    public override void AfterSpawn() { }

    public override void BeforeDespawn() { }
}
