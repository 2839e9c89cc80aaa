/*
 * Checks the figure's animation without a level: which sprites a skin's animator shows for each
 * player state, and how long its finish dance is held in memory. The first test drives an animator
 * by its State parameter and compares the drawn sprite with the poses listed for that state.
 */
namespace Vantorra.Game.Tests;

public class PellickTests
{
    [Fact]
    public void EachStateShowsItsOwnFramesAndTheDanceOutlastsTheParkedParameter()
    {
        using var app = new HeadlessApp();
        var skin = (ShopItemSkin)new ShopController().GetItem("shark")!;
        var sprites = PellickSprites.Of(skin.Id);
        var (renderer, animator) = (new SpriteRenderer(), new Animator { Controller = skin.GetAnimatorController() });
        SceneObject.Instantiate(() => new SceneObject("Figure", renderer, animator));

        foreach (var state in Enum.GetValues<PlayerState>())
        {
            animator.SetInteger("State", (int)state);
            app.Frames();
            Assert.Contains(renderer.Sprite!.Name, sprites.SequenceOf(state).Poses);

            // Ghosts find a recorded frame again by its name.
            Assert.Same(renderer.Sprite, sprites.Frames.Single(frame => frame.Name == renderer.Sprite.Name));
        }

        // No player state has this value. The animator must go on with the dance for it, and still
        // be playing after three seconds.
        animator.SetInteger("State", 9999);
        app.Seconds(3);
        Assert.True(animator.IsPlaying);
        Assert.Contains(renderer.Sprite!.Name, sprites.Dance.Poses);
    }

    [Fact]
    public void TheDanceIsKeptUntilItIsReleased()
    {
        using var app = new HeadlessApp().StartServices();
        var skin = (ShopItemSkin)new ShopController().GetItem("basic")!;
        var dance = skin.GetFinishAnimatorController();
        Assert.Same(dance, skin.GetFinishAnimatorController());

        skin.LoadFinishAnimatorController(load: false, unloadUnusedAssets: true);

        Assert.True(ShopItem.IsUnloadingResources);
        // Unloading runs over later frames, so the test waits for the flag to clear before it asks
        // for the dance again and gets a new object.
        Assert.True(app.RunUntil(() => !ShopItem.IsUnloadingResources));
        Assert.NotSame(dance, skin.GetFinishAnimatorController());
    }
}
