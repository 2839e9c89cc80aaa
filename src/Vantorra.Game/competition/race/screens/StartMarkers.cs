/*
 * Builds the two markers for a race's spawn point, one for the player and one for a rival, as
 * small object trees. Both start inactive, so the caller has to activate the one it wants.
 */
namespace Vantorra.Game.Competition;

/// <summary>What stands on a race's spawn point until the start: the player's countdown, or a waiting rival.</summary>
public static class StartMarkers
{
    const float TagDistance = 1.25f;

    /// <summary>
    /// Index only slows the rival's sway: 0 gives a period of 1.1 and 2 gives 1.1 + 0.3 = 1.4, so
    /// rivals with different indices drift out of step.
    /// </summary>
    public static SceneObject[] Build(int index) =>
    [
        new SceneObject("PlayerSpawn")
            .Holding(
                WorldParts.Picture("Badge", Art.Get("world/race-start"), WorldOrder.Effect),
                new SceneObject("Canvas").Holding(Text("CountText", "3", 68, Palette.Cream)),
                Text("Tag", "YOU", 40, Palette.Gold).Placed(new(TagDistance, 0)))
            .Inactive(),
        new SceneObject("GhostSpawn")
            .Holding(WorldParts.Picture("Rival", Art.Get("world/race-rival"), WorldOrder.Ghost)
                .With(new IdleMotion { SwayDegrees = 7, Period = 1.1f + 0.15f * index }))
            .Inactive(),
    ];

    static SceneObject Text(string name, string text, float size, Color color) => new(name, new TextRenderer
    {
        Text = text,
        Format = new TextFormat { Size = size, Weight = FontWeight.Black },
        Color = color,
        Effect = Kit.TitleOutline,
        SortingOrder = WorldOrder.Character + 1,
    });
}
