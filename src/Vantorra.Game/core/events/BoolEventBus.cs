namespace Vantorra.Game.Core;

/// <summary>A channel whose events carry a flag.</summary>
public sealed class BoolEventBus : AEventBus<bool>;
