namespace Vantorra.Game.Gameplay;

/// <summary>Removes its object on the platforms and screen shapes that it is not meant for.</summary>
public sealed class PlatformHidder : Component
{
    public bool showOnIOS = true;

    /// <summary>The flag of the running platform: the desktop game behaves as the Android one.</summary>
    public bool showOnAndroid = true;

    public bool showOnWebGL = true;
    public bool showOnTablets = true;
    public bool showOnPhones = true;

    bool SuitsScreen => showOnTablets == showOnPhones || (Screen.IsTabletShaped ? showOnTablets : showOnPhones);

    protected override void OnCreated()
    {
        if (!showOnAndroid || !SuitsScreen)
            SceneObject.Destroy();
    }
}
