/*
 * Checks that staff status comes from the host alone, and how the staff settings are applied or
 * missed. The checker's start method runs before the first scene is built, whose toggle then keeps
 * or removes its own object.
 */
namespace Vantorra.Game.Tests;

public class StaffCheckTests
{
    const string SettingsFile = "settings/IsQuorveler/IsQuorvelerSettings.json";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheHostMakesStaffEvenInATestBuild(bool isStaff)
    {
        using var app = new HeadlessApp(host =>
            host with { IsStaff = isStaff, Content = host.Content.With(SettingsFile, """{ "enforceAndroid": true }""") });

        app.App.Start(
            QuorvelerChecker.OnGameStartStatic,
            new SceneDefinition("First", () => [new SceneObject("Tools", new IsQuorvelerToggle())]));

        // The Tools object survives for staff only, whereas the Android warning appears in both
        // cases because the settings enforce it.
        Assert.Equal(isStaff, Scene.Find("Tools") != null);
        Assert.NotNull(Scene.Find(nameof(IsQuorvelerAndroidWarning)));
        Assert.Equal(InstallSource.DEBUG, QuorvelerChecker.GetInstallSource());
    }

    [Fact]
    public void MissingSettingsAreLoggedOnceAndEnforceNothing()
    {
        // Null content stands for a missing settings file.
        using var app = new HeadlessApp(host => host with { Content = host.Content.With(SettingsFile, null) });

        QuorvelerChecker.OnGameStartStatic();

        // This reads the settings a second time, yet a single error may be logged in all.
        Assert.False(QuorvelerChecker.IsEnforcedOnAndroid());
        Assert.Equal(LogType.Error, Assert.Single(app.Failures).Type);
    }
}
