/*
 * Checks how visuals follow the game's state, on a headless app that xUnit's new class instance
 * per test case builds afresh and disposes. The theme tests drive ColorChanger and read the
 * outcome back from the static ThemeMaterials. The other two put objects into the scene and look
 * at what their components made of them.
 */
namespace Vantorra.Game.Tests;

public sealed class VisualsTests : IDisposable
{
    readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With five themes, each is held for five levels and then the list starts over: level 6 gives
    /// (6 - 1) / 5 = 1, level 25 gives 4, and level 26 gives 5, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(25, 4)]
    [InlineData(26, 0)]
    public void AThemeLastsAsManyLevelsAsThereAreThemes(int level, int theme)
    {
        var changer = new ColorChanger { levelColors = Themes.Load().levelColors[..5], currentLevel = () => level };
        changer.SetChallengeColor();
        Assert.Same(changer.levelColors[0], changer.GetSelectedLevelColor(-1));

        changer.SetLevelColor(-1, force: false);

        Assert.Equal(theme, changer.selectedColors);
        Assert.Equal(changer.levelColors[theme].EffectBackgroundColor, ThemeMaterials.FadeBackground.Color);
    }

    [Fact]
    public void TheSelectedThemeIsOnlyAppliedAgainByForce()
    {
        var changer = new ColorChanger { currentLevel = () => 1 };
        changer.SetLevelColor(2, force: false);

        // -1 asks for the level's own theme, which is 0 at level 1, but without force the theme 2
        // already selected stays.
        changer.SetLevelColor(-1, force: false);
        Assert.Equal(changer.levelColors[2].ShadowColor, ThemeMaterials.Shadows.Color);

        changer.SetLevelColor(-1, force: true);
        Assert.Equal(changer.levelColors[0].ShadowColor, ThemeMaterials.Shadows.Color);
    }

    [Fact]
    public void AShadowKeepsItsOffsetWhileItsCasterTurnsAndChanges()
    {
        var sprite = new SpriteRenderer { Sprite = Art.Get("world/lantern-dim"), SortingOrder = 5 };
        var caster = SceneObject.Instantiate(() => new SceneObject("Caster", sprite, new SpriteShadow { offsetX = 1, offsetY = -1 }));
        app.Frames();
        caster.Transform.Rotation = 90;
        sprite.Sprite = Art.Get("world/lantern-lit");
        app.Frames();

        var shadow = caster.Transform.FindChild("Shadow")!.SceneObject.Require<SpriteRenderer>();
        // The offset holds in world space. Had it turned with the caster, the shadow would be at
        // (1, 1) or (-1, -1).
        Assert.True(Vector2.Distance(new Vector2(1, -1), shadow.Transform.Position) < 0.001f);
        Assert.Same(sprite.Sprite, shadow.Sprite);
        Assert.Equal(4, shadow.SortingOrder);
    }

    [Theory]
    [InlineData(1080, true, false, true)]
    [InlineData(1440, true, false, false)]
    [InlineData(1440, false, false, true)]
    public void AnObjectStaysOnlyOnTheScreensItIsMeantFor(int width, bool phones, bool tablets, bool stays)
    {
        // The height is fixed, so the width alone decides: 1080 / 1920 = 0.5625 counts as a phone,
        // 1440 / 1920 = 0.75 as a tablet.
        Screen.Size = new Vector2(width, 1920);
        var hidder = new PlatformHidder { showOnPhones = phones, showOnTablets = tablets };

        Assert.Equal(stays, SceneObject.Instantiate(() => new SceneObject("Thing", hidder)).IsAlive());
    }
}
