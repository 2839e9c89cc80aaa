namespace Vantorra.Game.Gameplay;

/// <summary>Marks the bumper on which the character waits for the first press.</summary>
public sealed class StartBumper : Component;
