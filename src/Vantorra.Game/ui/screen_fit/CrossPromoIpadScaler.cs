namespace Vantorra.Game.UI;

/// <summary>Shrinks a promotion on a tablet's screen.</summary>
public sealed class CrossPromoIpadScaler : Component
{
    const float TabletScale = 0.55f;

    public bool isTablet() => Screen.IsTabletShaped;

    protected override void OnCreated()
    {
        if (isTablet())
            Transform.SetScale(TabletScale);
    }
}
