namespace Vantorra.Game.UI;

/// <summary>Names a widget in settings.</summary>
public sealed record UIWidgetLink(UIWidget widget);
