namespace Vantorra.Game.Core;

/// <summary>A channel whose events carry a text.</summary>
public sealed class StringEventBus : AEventBus<string>;
