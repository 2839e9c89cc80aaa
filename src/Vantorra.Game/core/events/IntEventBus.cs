namespace Vantorra.Game.Core;

/// <summary>A channel whose events carry a number.</summary>
public sealed class IntEventBus : AEventBus<int>;
