/*
 * Builds new particle objects, with settings loaded by file name through Once, which also has each
 * emitter destroyed when it is over.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The particle effects of a run.</summary>
public static class RunEffects
{
    public static SceneObject Spawn() => Once("Spawn Effect", "spawn").Holding(Once("Sparks", "spawn-sparks"));

    public static SceneObject Confetti() => Once("Confetti", "confetti");

    /// <summary>
    /// Bears the child name that PlayerController.Finish looks up to activate.
    /// </summary>
    public static SceneObject LandingSparks() => Once("FX", "landing-sparks");

    static SceneObject Once(string name, string file) =>
        new(
            name,
            new ParticleEmitter(Content.Load<ParticleSettings>($"effects/{file}.json"))
            {
                SortingOrder = WorldOrder.Effect,
                DestroyWhenOver = true,
            });
}
