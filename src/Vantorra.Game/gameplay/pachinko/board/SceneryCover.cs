namespace Vantorra.Game.Gameplay;

/// <summary>Saves drawing the scenery for as long as the board's opaque background lies over it.</summary>
public sealed class SceneryCover : Component
{
    SceneObject? scenery;

    // Not as it is enabled: the board that this one replaces is only disabled at that frame's end.
    protected override void OnFirstFrame()
    {
        scenery = GameManager.Instance.cameraManager.cameraBoundariesSetter.BackGroundObject?.SceneObject;
        scenery?.SetActive(false);
    }

    protected override void OnDisabled() => scenery?.SetActive(true);
}
