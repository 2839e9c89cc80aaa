/*
 * Loads the backdrop's layers and refuses a period below 1, because ParallaxLayer divides by the
 * period and advances its drawing loop by it.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The layers of content/backdrop.json, from back to front.</summary>
public sealed class BackdropScenery : ICheckedContent
{
    public required BackdropLayer[] layers;

    public static BackdropScenery Load() => Content.Load<BackdropScenery>("backdrop.json");

    public void Check()
    {
        foreach (var layer in layers)
            ContentException.Require(layer.Period >= 1, $"{layer.Name}.period", "must be at least 1");
    }
}
