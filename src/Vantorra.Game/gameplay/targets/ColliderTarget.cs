/*
 * Init finds the Target on the same object and adds a trigger circle, which reports contacts
 * without blocking movement.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Lets a target notice what touches it.</summary>
public sealed class ColliderTarget : CustomGameModeBehaviour
{
    const float Radius = 0.25f;

    public Target? target { get; private set; }

    public override void Init()
    {
        target = Get<Target>();
        SceneObject.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
    }
}
