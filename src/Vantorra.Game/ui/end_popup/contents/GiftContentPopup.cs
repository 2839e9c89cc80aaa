/*
 * Writes a reward's picture and text; amounts go through SetText too, so the last of either call
 * stands.
 */
namespace Vantorra.Game.UI;

/// <summary>One reward: a picture, and a text or an amount.</summary>
public sealed class GiftContentPopup : Component
{
    public required Image image;
    public required Label text;

    public enum Sign
    {
        ADD = 0,
        MULTIPLY = 1,
    }

    public void SetText(string value) => text.Text = value;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    /// <summary>
    /// ADD turns 50 into "+50" and MULTIPLY into "x50"; the invariant culture keeps the digits
    /// independent of the player's language.
    /// </summary>
    public void SetAmount(int value, Sign sign) =>
        SetText(FormattableString.Invariant($"{sign switch { Sign.ADD => "+", Sign.MULTIPLY => "x", _ => "" }}{value}"));
}
