namespace Vantorra.Game.Testers;

/// <summary>Keeps the editor inside the screen's safe area, and logs each change of the screen.</summary>
public sealed class CanvasHelper : ASafeAreaCanvas<CanvasHelper>
{
    protected override void OnScreenChange(string what, object before, object now) =>
        Log.Info($"{what} changed from {before} to {now} at {Time.GameTime}");
}
