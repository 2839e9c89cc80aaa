namespace Vantorra.Engine;

/// <summary>The way in which a graphic is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,
    TopToBottom,
    Clockwise,
}
