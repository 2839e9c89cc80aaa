namespace Vantorra.Game.Gameplay;

/// <summary>The interstitial that a mode may show after a fall or a finish.</summary>
public static class LevelInterstitial
{
    public static bool IsDue(GameMode mode)
    {
        bool isActive = GameManager.Instance.remoteSettingsDataLoader.GetInterstitialConfigFromLocation(mode.modeType)?.active == true;
        return isActive
            && (mode.modeType != GameModeType.Normal
                || mode.GetCurrentLevel() >= GameManager.Instance.levelManager.levelBeforeFirstAdNormalMode);
    }

    public static Task Show(GameMode mode) => GameManager.Instance.adsManagerOld.ShowInterstitial(mode.modeType.ToString());
}
