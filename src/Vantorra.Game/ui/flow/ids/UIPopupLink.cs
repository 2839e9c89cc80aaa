namespace Vantorra.Game.UI;

/// <summary>Names a popup in settings.</summary>
public sealed record UIPopupLink(UIPopup popup);
