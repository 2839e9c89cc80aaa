namespace Vantorra.Game.UI;

/// <summary>The font sizes of the interface. No text is ever smaller than <see cref="Smallest"/>.</summary>
public static class TextSize
{
    public const float Smallest = 30;
    public const float Small = 36;
    public const float Body = 44;
    public const float Heading = 56;
    public const float Title = 72;
    public const float Huge = 112;
}
