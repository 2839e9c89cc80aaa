namespace Vantorra.Game.UI;

/// <summary>A widget, and the rectangle whose place it takes in a view.</summary>
public sealed record UIWidgetPlacement(UIFlowWidget linkedWidget, RectTransform? linkedRect);
