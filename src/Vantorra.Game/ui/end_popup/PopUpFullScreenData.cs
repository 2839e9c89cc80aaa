namespace Vantorra.Game.UI;

/// <summary>Which screen the end-of-game popup is to show, and the item, collection or reward on it.</summary>
public sealed record PopUpFullScreenData(PopUpFullScreen.FullScreenType type, object? data, PopUpFullScreen.SkinUnlockMode unlockMode);
