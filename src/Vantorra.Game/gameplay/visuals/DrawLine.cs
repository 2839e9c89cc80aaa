namespace Vantorra.Game.Gameplay;

/// <summary>Keeps a two-point line stretched from its object to another.</summary>
public sealed class DrawLine : Component
{
    public required LineRenderer lr;
    public SceneObject? go;

    protected override void OnFrame()
    {
        if (!go.IsAlive())
            return;

        lr.Start = Transform.Position;
        lr.End = go.Transform.Position;
    }
}
