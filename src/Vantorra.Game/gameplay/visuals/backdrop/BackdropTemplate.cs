namespace Vantorra.Game.Gameplay;

/// <summary>The dusk sky and the scenery behind every level.</summary>
public static class BackdropTemplate
{
    const int BackmostOrder = -1000;

    public static SceneObject Build(Camera camera)
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new GradientBackgroundMover { cameraTransform = camera.Transform, bgTransform = backdrop.Transform });

        var glow = new HorizonGlow { Camera = camera, Material = ThemeMaterials.FadeBackground, SortingOrder = BackmostOrder };

        // The sky runs from the camera's background at the top to the horizon's glow at the bottom.
        backdrop.Add(new Surround { Colors = () => (camera.BackgroundColor, glow.Color * glow.Material!.Color) });
        return backdrop
            .Holding(new SceneObject("Horizon", glow))
            .Holding(BackdropScenery.Load().layers.Select((layer, index) => Layer(camera, layer, BackmostOrder + 1 + index)));
    }

    static SceneObject Layer(Camera camera, BackdropLayer layer, int order) => new(layer.Name, new ParallaxLayer
    {
        Camera = camera,
        Layer = layer,
        SortingOrder = order,
        Color = Color.White.WithAlpha(layer.Opacity),
        Material = layer.Tint switch
        {
            BackdropTint.Light => ThemeMaterials.WallsReflection,
            BackdropTint.Shadow => ThemeMaterials.Shadows,
            _ => null,
        },
    });
}
