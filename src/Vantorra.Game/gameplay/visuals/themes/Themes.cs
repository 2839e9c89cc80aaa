/*
 * Loads the rotating themes and those of two modes; an empty list is refused because ColorChanger
 * divides by its count and reads its first entry.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The colour themes of content/themes.json.</summary>
public sealed class Themes : ICheckedContent
{
    public required List<LevelColors> levelColors;
    public required LevelColors challengeLevelColor;
    public required LevelColors raceLevelColor;

    public static Themes Load() => Content.Load<Themes>("themes.json");

    public void Check() => ContentException.Require(levelColors.Count > 0, nameof(levelColors), "needs at least one theme");
}
