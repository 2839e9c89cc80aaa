namespace Vantorra.Game.Progression;

/// <summary>A channel that carries a change of the player's XP.</summary>
public sealed class XpUpdatedEventBus : AEventBus<XPInfos>;
