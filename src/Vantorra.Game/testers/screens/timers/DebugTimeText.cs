namespace Vantorra.Game.Testers;

/// <summary>A clock overlay that is switched off: it removes itself wherever it is placed.</summary>
public sealed class DebugTimeText : Component
{
    protected override void OnCreated() => DestroyComponent();
}
