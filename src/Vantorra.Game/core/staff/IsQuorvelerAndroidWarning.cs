/*
 * Builds a canvas holding a coloured strip with a stretched label; QuorvelerChecker instantiates
 * it at game start when its settings enforce the mark.
 */
namespace Vantorra.Game.Core;

/// <summary>The strip, above everything else, that marks a build as one for testing.</summary>
public static class IsQuorvelerAndroidWarning
{
    const float Height = 64;
    const float FontSize = 36;

    public static SceneObject Build()
    {
        var text = SceneObject.Element("Text", new Label { Text = "Test build: not for release", FontSize = FontSize });
        text.RectTransform.Stretch();

        var strip = SceneObject.Element("Strip", new Box { Color = Color.Hex(0xE5484D) }).Holding(text);
        // Both anchors lie at y = 0, so the offsets alone give the height, 64 - 0 = 64.
        strip.RectTransform.AnchorMin = Vector2.Zero;
        strip.RectTransform.AnchorMax = Vector2.UnitX;
        strip.RectTransform.SetOffsets(Vector2.Zero, new Vector2(0, Height));
        return SceneObject.Element(nameof(IsQuorvelerAndroidWarning), new Canvas { SortingOrder = short.MaxValue }).Holding(strip);
    }
}
