namespace Vantorra.Game.Gameplay;

/// <summary>Asks for the game's frame rate in a scene that has no <see cref="GameManager"/>.</summary>
public sealed class ApplicationTargetFrameRateManager : Component
{
    protected override void OnCreated() => App.Current.TargetFrameRate = GameManager.FrameRate;
}
