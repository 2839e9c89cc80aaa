namespace Vantorra.Game.Gameplay;

/// <summary>A channel that carries a contact.</summary>
public sealed class Collision2DEventBus : AEventBus<Collision2D>;
