namespace Vantorra.Game.Progression;

/// <summary>The scroller's record of one row of the trophy road.</summary>
public sealed class SampleScrollerItem : ScrollerItem<SampleScrollerElement>;
