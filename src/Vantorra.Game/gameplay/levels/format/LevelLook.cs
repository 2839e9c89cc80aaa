namespace Vantorra.Game.Gameplay;

/// <summary>The pictures that a mode gives its targets and bumpers.</summary>
public sealed class LevelLook
{
    public Sprite Target { get; init; } = Art.Get("world/lantern-dim");

    public Sprite LitTarget { get; init; } = Art.Get("world/lantern-lit");

    public Sprite Bumper { get; init; } = Art.Get("world/bumper");
}
