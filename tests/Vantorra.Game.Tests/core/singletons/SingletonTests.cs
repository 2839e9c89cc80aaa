/*
 * Checks how the two kinds of singleton come into being: SceneSingleton is created on first use
 * and lives in a scene object, while AssetSingleton is filled from a settings file or keeps its
 * field defaults. The nested classes record what they saw during creation.
 */
namespace Vantorra.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void ASingletonIsMadeOnceSurvivesLoadsAndIsNotRemadeAtShutdown()
    {
        using var app = new HeadlessApp().StartServices();
        var made = Lonely.Instance;
        Scene.Load(0);
        app.Frames();

        Assert.Same(made, Lonely.Instance);
        // Instance must already be set when OnCreated runs, or code called from there would find
        // nothing.
        Assert.Same(made, made.SeenAtCreation);

        made.SceneObject.Destroy();
        app.Frames();
        // Once its scene object is destroyed, reading Instance gives null and does not create a
        // replacement.
        Assert.Null(Lonely.Instance);
    }

    [Fact]
    public void OfTwoSingletonsTheFirstIsUsedWithAnError()
    {
        using var app = new HeadlessApp();
        var first = new Lonely();

        Scene.Add(new SceneObject("Both", first, new Lonely()));

        Assert.Same(first, Lonely.Instance);
        Assert.StartsWith("[SceneSingleton] Something went really wrong", Assert.Single(app.Failures).Message);
    }

    /// <summary>
    /// Either of two paths supplies the speed of 5; any other file leaves the default of 1. OnInit
    /// runs once although Instance is read twice.
    /// </summary>
    [Theory]
    [InlineData("settings/Tuning.json", 5)]
    [InlineData("settings/ShellData/Tuning.json", 5)]
    [InlineData("settings/Other.json", 1)]
    public void AnAssetSingletonComesFromItsFileOrItsDefaults(string file, int speed)
    {
        using var app = new HeadlessApp(host => host with { Content = host.Content.With(file, """{ "speed": 5 }""") });

        Assert.Equal(speed, Tuning.Instance.speed);
        Assert.Equal(1, Tuning.Instance.inits);
    }

    public sealed class Lonely : SceneSingleton<Lonely>
    {
        public Lonely? SeenAtCreation { get; private set; }

        protected override void OnCreated() => SeenAtCreation = Instance;
    }

    public sealed class Tuning : AssetSingleton<Tuning>, IAssetSingleton
    {
        public int speed = 1;
        public int inits;

        public void OnInit() => inits++;
    }
}
