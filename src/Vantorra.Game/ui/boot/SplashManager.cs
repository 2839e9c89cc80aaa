namespace Vantorra.Game.UI;

/// <summary>Starts the game scene's managers behind the splash page, then opens the home page and destroys its own object.</summary>
public sealed class SplashManager : Component
{
    public const string ObjectName = "Splash";

    static readonly string[] CategoriesToLayOut = [ShopCategory.ROPES, ShopCategory.TRAILS, ShopCategory.SKINS];

    public float minDelay = 1;
    public float maxDelay = 5;

    /// <summary>The content of the collection page.</summary>
    public required SceneObject shopCanvas;
    public required MenuViewer shopMenuViewer;

    float delay;
    bool shopUISetupDone;
    bool leaving;

    static GameManager Game => GameManager.Instance;

    /// <summary>The steps run on the game's root, so that those still due when the splash goes are not lost with it.</summary>
    public void OnStart() => Game.StartRoutine(OnStartRoutine());

    /// <summary>Gives each category of the shop one frame in which to lay itself out.</summary>
    public IEnumerator SetupShopPagesAutoScale()
    {
        yield return null;
        shopMenuViewer.Enabled = false;
        yield return null;
        shopCanvas.SetActive(true);
        yield return null;
        foreach (string category in CategoriesToLayOut)
        {
            Game.shopControllerUI.ShowCategory(Game.shopController.GetCategory(category));
            yield return null;
        }

        // After a slow start the player may be in the shop already.
        shopCanvas.SetActive(UIFlowManager.Instance.CurrentPage == UIPage.CollectionPage);
        yield return null;
        shopMenuViewer.Enabled = true;
        shopUISetupDone = true;
    }

    public void LeaveSplash()
    {
        if (leaving)
            return;

        leaving = true;
        Game.FreeMemory(OpenHome);
        Game.analyticsManager.SendLoadingSceneTimeEvent(Maths.RoundToInt(Time.GameTime));
    }

    protected override void OnFirstFrame() => OnStart();

    protected override void OnFrame()
    {
        delay += Time.DeltaTime;
        if (delay >= minDelay && (delay >= maxDelay || shopUISetupDone))
            LeaveSplash();
    }

    IEnumerator OnStartRoutine()
    {
        yield return Content.UnloadUnusedAssets();

        // A quit runs a few more frames, in which the singletons are no longer to be had.
        if (App.Current.IsQuitting)
            yield break;

        delay = 0;
        ShopController.Instance.Init();
        Game.shopControllerUI.Init();

        var patching = Game.patcher.StartPatching();
        yield return Wait.Until(() => patching.IsCompleted);
        if (App.Current.IsQuitting)
            yield break;

        Game.gameModeManager.Init();

        // The managers after it fetch their timers from it.
        Game.timerManager.Init();
        Game.blackMarketUI.Init();
        Game.blackMarketManager.Init();
        Game.marketCoinsUI.Init();
        Game.marketManager.Init();

        Game.adsManagerOld.Init();
        Game.pachinkoManager.Init();

        QuickActionsManager.Instance.Init();
        yield return SetupShopPagesAutoScale();
    }

    void OpenHome()
    {
        Game.analyticsManager.SendReachability();
        Game.modeManager.Init();
        UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
        Game.updateManager.Init();
        SceneObject.Destroy();
    }
}
