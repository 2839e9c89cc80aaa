namespace Vantorra.Game.Testers;

/// <summary>A sandbox script, in no scene: it logs one colour of a gradient.</summary>
public sealed class ExampleScript : Component
{
    protected override void OnFirstFrame() =>
        Log.Info(ColorRamp.Evaluate([new Color(1, 0, 0, 1), new Color(0, 0, 1, 0)], 0.25f).ToString());
}
