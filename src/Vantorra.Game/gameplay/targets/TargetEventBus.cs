namespace Vantorra.Game.Gameplay;

/// <summary>A channel that carries a target.</summary>
public sealed class TargetEventBus : AEventBus<Target>;
