namespace Vantorra.Game.Progression;

/// <summary>What the popups of a new skin and of a completed collection share.</summary>
public abstract class AUnlockCollectionPopup : APopup
{
    public Label claimButtonText = null!;
    public CollectionProgressBar collectionProgressBar = null!;

    protected static GameManager Game => GameManager.Instance;

    protected static UIFlowManager Flow => UIFlowManager.Instance;

    public override void OnPopupOpenAnimationFinishedCallback() => collectionProgressBar.ManuallyStartCoroutine();

    protected void ShowProgress(ShopItem item) =>
        collectionProgressBar.SetCollectionProgress(
            item.Collection,
            item,
            item.Collection.IsFullyUnlocked(),
            isUnlocking: false,
            manuallyStartRoutine: true);

    /// <summary>Takes a player who won on the pachinko board back to its page.</summary>
    protected static void LeavePachinkoBoard()
    {
        if (Game.modeManager.CurrentGameModeType != GameModeType.Pachinko || Flow.CurrentPage != UIPage.InGamePage)
            return;

        Flow.OpenCustomPage(UIPage.PachinkoPage);
        Game.pachinkoManager.ResetPachinko();
    }
}
