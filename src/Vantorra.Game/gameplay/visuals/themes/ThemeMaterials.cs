/*
 * Hands out one shared material for each themed role, built by its AppLocal's factory and named
 * after its property. ColorChanger writes a theme's colours into these same instances, so
 * renderers that hold one change with it and need no notice. Code that draws with a copy instead
 * would miss later themes.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The shared materials that <see cref="ColorChanger"/> recolours: whatever is drawn with one follows the theme.</summary>
public static class ThemeMaterials
{
    static readonly AppLocal<Material> fadeBackground = new(() => new Material(nameof(FadeBackground)));
    static readonly AppLocal<Material> shadows = new(() => new Material(nameof(Shadows)) { Look = Look.Silhouette });
    static readonly AppLocal<Material> targetsBackground = new(() => new Material(nameof(TargetsBackground)));
    static readonly AppLocal<Material> finishLight = new(() => new Material(nameof(FinishLight)));
    static readonly AppLocal<Material> wallsReflection = new(() => new Material(nameof(WallsReflection)));

    public static Material FadeBackground => fadeBackground.Value;

    public static Material Shadows => shadows.Value;

    public static Material TargetsBackground => targetsBackground.Value;

    public static Material FinishLight => finishLight.Value;

    public static Material WallsReflection => wallsReflection.Value;
}
