/*
 * Checks inside the loaded game scene that selected items show on the character and that
 * collection rewards open their game modes. The constructor brings a fresh game up to that scene
 * for each test case, and Dispose shuts it down again. Shop and Modes are read from the game
 * manager at each use.
 */
namespace Vantorra.Game.Tests;

public sealed class ShopInGameTests : IDisposable
{
    readonly GameDriver game = new();

    public ShopInGameTests()
    {
        // The order matters: consent first, then the services, and the scene only once they are
        // initialised. The shop is set up last, on the manager of the loaded scene.
        game.SkipConsent();
        game.Frames();
        game.WaitUntil(() => ServicesManager.Instance is { IsInitialized: true }, "the services");
        Scene.Load(1);
        game.Wait(6);
        Shop.Init();
    }

    static ShopController Shop => GameManager.Instance.shopController;

    static ModeManager Modes => GameManager.Instance.modeManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCharacterWearsWhatIsSelected()
    {
        foreach (var item in new[] { "dragon", "rope-vine", "trail-fire" }.Select(Shop.GetItem))
        {
            // A locked item cannot be selected, so each is unlocked first.
            item!.UnlockSilently();
            item.Select();
        }

        Modes.LoadLevel(GameModeType.Normal);
        game.Wait(1.2);
        game.Press();
        game.Wait(0.7);

        var character = PlayerController.player!.SceneObject;
        Assert.Contains(character.Require<SpriteRenderer>().Sprite, PellickSprites.Of("dragon").Frames);
        Assert.Equal("flame", character.GetInChildren<ParticleEmitter>()!.Particles.Settings.Sprites[0].Name);
    }

    [Theory]
    [InlineData("skins-junkfood", GameModeType.Challenge, "ChallengeReward")]
    [InlineData("skins-storybook", GameModeType.MechanicalGrapple, "GrappleReward")]
    [InlineData("skins-woodland", GameModeType.Race, null)]
    public void AModeRewardOpensItsMode(string collection, GameModeType type, string? key)
    {
        var reward = Shop.GetAllCollections().Single(each => each.Id == collection).Reward!;
        var mode = Modes.GetGameMode(type)!;
        // Read before the reward is unlocked, as the last check compares against it: a mode with
        // progressive unlocking gains the reward's levels, another keeps its count.
        int levels = mode.GetUnlockedLevels();
        Assert.False(reward.IsUnlocked());

        Assert.True(reward.Unlock());

        Assert.True(reward.IsUnlocked() && mode.IsUnlocked());
        // The race case has no flag of its own in the cache, so its null key skips this check.
        Assert.True(key == null || Services.Require<DataCache>().GetBool(key));
        Assert.Equal(mode.progressiveUnlock ? levels + reward.LevelsCountToUnlock : levels, mode.GetUnlockedLevels());
    }
}
