namespace Vantorra.Workbench;

/// <summary>The autopilot for scenarios, whose frames are run by the bench: it only sends the presses and releases.</summary>
public sealed class LivePilot(PilotStyle style)
{
    Pilot pilot = null!;
    bool isHeld;

    /// <summary>To be called for each level: a pilot studies the one that stands when it is made.</summary>
    public void TakeOver() => pilot = new Pilot(style, new Random(1));

    public void Steer()
    {
        if (pilot.Holds(PlayerController.player) == isHeld)
            return;

        isHeld = !isHeld;
        Input.Send(isHeld ? new InputEvent.Pressed(GameDriver.PlayArea) : new InputEvent.Released(GameDriver.PlayArea));
    }
}
