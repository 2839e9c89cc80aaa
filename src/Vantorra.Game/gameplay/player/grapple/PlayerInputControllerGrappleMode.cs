namespace Vantorra.Game.Gameplay;

/// <summary>The grapple mode's input: it has no joint to ask, so every release reaches the rope.</summary>
public sealed class PlayerInputControllerGrappleMode : PlayerInputController
{
    protected override bool CanLetGo => true;
}
