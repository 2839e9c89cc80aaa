/*
 * Gives end screens their shared navigation and clean-up. Derived screens fill themselves in Init,
 * while their buttons call the methods here, which pass the work to the game and UI managers.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The base of every mode's end screen, with the ways that lead on from it.</summary>
public abstract class AEndGameUIManager : Component
{
    protected static GameManager Game => GameManager.Instance;

    public abstract void Init();

    public abstract void DeInit();

    public void GoHome()
    {
        Game.GoHome();
        UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
    }

    public void GoToNextLevel()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
        Game.modeManager.LoadNextLevel();
    }

    public void OpenShop() => UIFlowManager.Instance.OpenCustomPage(UIPage.CollectionPage);

    public void GoToShopAndScrollIfNeeded() => Game.uiManager.GoToShopAndScrollIfNeeded();

    public void UnlockAndShowNewSkins(List<ShopItem> rewards, string unlockReason)
    {
        // An empty list does nothing, so callers need not check for rewards first.
        foreach (var item in rewards)
            item.Unlock(unlockReason, unlockMode: PopUpFullScreen.SkinUnlockMode.Level);
    }

    protected override void OnDisabled()
    {
        // While the app quits or once the game manager is gone, there is nothing left to restore.
        if (!Game.IsAlive() || App.Current.IsQuitting)
            return;

        Game.colorChanger.SetLevelColor();
        ShopThemeEnabler.FreeAllSkins();
    }
}
