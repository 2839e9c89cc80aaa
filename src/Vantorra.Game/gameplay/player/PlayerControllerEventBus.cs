namespace Vantorra.Game.Gameplay;

/// <summary>A channel that carries the character.</summary>
public sealed class PlayerControllerEventBus : AEventBus<PlayerController>;
