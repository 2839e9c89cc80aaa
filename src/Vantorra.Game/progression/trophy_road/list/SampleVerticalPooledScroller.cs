namespace Vantorra.Game.Progression;

/// <summary>The pooled scroller that holds the trophy road's rows.</summary>
public sealed class SampleVerticalPooledScroller : VerticalPooledScroller<SampleScrollerElement, SampleScrollerItem>;
