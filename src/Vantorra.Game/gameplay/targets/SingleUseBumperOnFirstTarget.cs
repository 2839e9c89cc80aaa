/*
 * Init shows the bumper and subscribes to the grab event, whose first firing switches the bumper's
 * object off; later grabs only repeat that, and another Init brings it back.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Takes a bumper away at the level's first grab.</summary>
public sealed class SingleUseBumperOnFirstTarget : CustomGameModeBehaviour
{
    BumperAnimationController bumper = null!;

    public override void Init()
    {
        bumper = SceneObject.Require<BumperAnimationController>();
        bumper.SceneObject.SetActive(true);
        GameManager.Instance.eventsManager.OnPlayerGrab.Register(OnGrab);
    }

    public override void DeInit() => GameManager.Instance.eventsManager.OnPlayerGrab.Unregister(OnGrab);

    void OnGrab(Target target) => bumper.SceneObject.SetActive(false);
}
