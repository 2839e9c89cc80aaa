namespace Vantorra.Game.UI;

/// <summary>The particles that celebrate a reward.</summary>
static class RewardEffects
{
    /// <summary>Plays content/effects/reward-NAME.json whenever the element is enabled.</summary>
    public static SceneObject Build(string name) =>
        SceneObject.Element(name, new ParticleGraphic(Content.Load<ParticleSettings>($"effects/reward-{name}.json"))).Sized(1, 1);
}
