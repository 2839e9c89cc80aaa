namespace Vantorra.Game.UI;

/// <summary>Names a page in settings.</summary>
public sealed record UIPageLink(UIPage page);
