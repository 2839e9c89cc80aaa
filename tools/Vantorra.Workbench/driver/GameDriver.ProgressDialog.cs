namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Shows the progress skin's own dialog, to which no screen leads, in the place of the end-of-game popup.</summary>
    public void OpenProgressDialog()
    {
        var flow = UIFlowManager.Instance;
        var usual = flow.FindCustomPopupContainer(UIPopup.EndGamePopup)!;
        var dialog = SceneObject.Instantiate(NormalSkinUnlockPopupLayout.Build, usual.Transform.Parent);
        flow.CachedPopups[UIPopup.EndGamePopup] = dialog.Require<UIFlowElementContainer>();
        flow.OpenCustomPopup(UIPopup.EndGamePopup);
        flow.CachedPopups[UIPopup.EndGamePopup] = usual;
    }
}
