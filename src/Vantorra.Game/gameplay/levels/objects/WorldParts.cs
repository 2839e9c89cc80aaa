/*
 * Builds scene objects that carry one sprite renderer, and places them in a single chained
 * expression.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Shorthands for the templates of world objects.</summary>
public static class WorldParts
{
    public static SceneObject Picture(string name, Sprite sprite, int order, Material? material = null) =>
        new(name, new SpriteRenderer { Sprite = sprite, SortingOrder = order, Material = material });

    public static SceneObject Sliced(string name, Sprite sprite, Vector2 size, int order, Material? material = null) =>
        new(
            name,
            new SpriteRenderer
            {
                Sprite = sprite,
                SortingOrder = order,
                Material = material,
                DrawMode = SpriteDrawMode.Sliced,
                Size = size,
            });

    /// <summary>
    /// Overwrites position, rotation and scale together, so an angle or scale left out resets to 0
    /// or 1. It returns the same object, not a copy, which keeps the chain going.
    /// </summary>
    public static SceneObject Placed(this SceneObject part, Vector2 position, float angle = 0, float scale = 1)
    {
        (part.Transform.LocalPosition, part.Transform.LocalRotation, part.Transform.LocalScale) = (position, angle, new(scale));
        return part;
    }
}
