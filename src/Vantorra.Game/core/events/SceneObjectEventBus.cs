namespace Vantorra.Game.Core;

/// <summary>A channel whose events carry a number that stands for a scene object.</summary>
public sealed class SceneObjectEventBus : AEventBus<int>;
