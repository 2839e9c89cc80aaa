/*
 * Dresses the ground in a screen's look: the gradient goes to the box, the pattern's colour and
 * icon to the image.
 */
namespace Vantorra.Game.UI;

/// <summary>The ground of the end-of-game popup.</summary>
public sealed class BackgroundPopup : Component
{
    public required Box gradient;
    public required Image image;

    public void SetBackground(PopUpFullScreenGraphicData look)
    {
        gradient.Gradient = look.backgroundGradient;
        image.Color = look.patternColor;
        image.Sprite = look.patternIcon;
    }
}
