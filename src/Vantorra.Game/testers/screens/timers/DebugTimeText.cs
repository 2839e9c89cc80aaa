namespace Vantorra.Game.Testers;

/// <summary>A retired clock overlay: it removes itself wherever it is placed.</summary>
public sealed class DebugTimeText : Component
{
    protected override void OnCreated() => DestroyComponent();
}
