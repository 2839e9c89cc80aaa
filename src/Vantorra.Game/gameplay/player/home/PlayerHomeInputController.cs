/*
 * Places the figure at rest on its first frame, then after StartDelay grabs a target and pushes
 * the body sideways to start the swing.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Sets the home figure swinging by itself, and ignores touches.</summary>
public sealed class PlayerHomeInputController : PlayerInputController
{
    const float StartDelay = 0.1f;

    public Vector2 spawnPosition = new(0, -1.9f);
    public Vector2 startingForce = new(7.4f, 0);

    protected override void OnFirstFrame()
    {
        Transform.LocalPosition = spawnPosition;
        zoreController.Body.Velocity = Vector2.Zero;
        // The rope refuses to grab without this, so it precedes the delayed Grab.
        zoreController.canGrab = true;
        this.ExecuteWithDelay(StartDelay, () =>
        {
            Grab();
            zoreController.Body.AddImpulse(startingForce);
        });
    }

    protected override void OnFrame() { }
}
