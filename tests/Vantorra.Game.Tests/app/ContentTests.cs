/*
 * Walks through the shipped pictures and the levels of six game modes, so that a broken one fails
 * here and not in play. Levels are spawned one after another into a live scene, and their markers
 * are counted by name over the tree of active objects.
 */
namespace Vantorra.Game.Tests;

public class ContentTests
{
    [Fact]
    public void EveryPictureParses()
    {
        using var app = new HeadlessApp();
        var files = Content.List("art");
        Assert.NotEmpty(files);
        // Art names have neither folder nor extension: "art/a/b.x" is asked for as "a/b".
        Assert.All(files, file => Art.Get(Path.ChangeExtension(file["art/".Length..], null)).Warm());
    }

    [Theory]
    [InlineData(GameModeType.Normal, 120)]
    [InlineData(GameModeType.Challenge, 30)]
    [InlineData(GameModeType.MechanicalGrapple, 40)]
    [InlineData(GameModeType.Race, 10)]
    [InlineData(GameModeType.EasterEvent, 7)]
    [InlineData(GameModeType.ValentineDay, 7)]
    public void EveryLevelIsBuiltWithItsMarkersAndAFinish(GameModeType mode, int levels)
    {
        using var game = Playing.Level(GameModeType.Normal);
        // The running game is needed for its modes, but its own level has to go or its markers
        // would be counted too.
        Playing.Modes.UnloadLevel();
        var spawner = Playing.Modes.GetGameMode(mode)!.patternSpawner;
        for (int stage = 0; stage < levels; stage++)
        {
            spawner.SpawnLevel(stage, Vector2.Zero);
            Assert.True(CountOf("Finish") + CountOf("ForceFinish") > 0, $"Level {stage + 1} has no finish.");
            foreach (string marker in (string[])["Spawn", "StartCamera", "EndCamera"])
                Assert.True(CountOf(marker) == 1, $"Level {stage + 1} needs exactly one {marker}.");
            // Without the reset the next stage would find two of each marker.
            spawner.Reset();
        }
    }

    static int CountOf(string name) => Scene.Roots.Sum(root => CountOf(name, root.Transform));

    /// <summary>
    /// An inactive object hides its whole subtree, so markers below it do not count.
    /// </summary>
    static int CountOf(string name, Transform tree) =>
        tree.SceneObject.ActiveSelf ? (tree.SceneObject.Name == name ? 1 : 0) + tree.Children.Sum(child => CountOf(name, child)) : 0;
}
