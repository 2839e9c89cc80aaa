namespace Vantorra.Game.UI;

/// <summary>Gives its object another scale on a tablet's screen.</summary>
public sealed class iPadResizer : Component
{
    public Vector2 iPadSize = Vector2.One;

    public bool IsTablet() => Screen.IsTabletShaped;

    protected override void OnCreated()
    {
        if (IsTablet())
            Transform.LocalScale = iPadSize;
    }
}
