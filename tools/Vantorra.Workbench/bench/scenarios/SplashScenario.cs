namespace Vantorra.Workbench;

/// <summary>The splash alone, held for as long as it is measured: a few pictures that cover the whole screen.</summary>
public sealed class SplashScenario : IBenchScenario
{
    public string Name => "splash";

    public void Enter(GameDriver game) => Scene.Add(Kit.Canvas("Splash Screen").Holding(SplashLayout.Build()));
}
