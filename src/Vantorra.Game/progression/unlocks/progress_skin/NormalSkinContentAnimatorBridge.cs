namespace Vantorra.Game.Progression;

/// <summary>Lets the reveal animation tell the progress dialog on screen that its skin may dance.</summary>
public sealed class NormalSkinContentAnimatorBridge : Component
{
    public void ApplyFinishDanceAnimatorOnSkin() =>
        UIFlowManager.Instance.LivePopup<NormalSkinUnlockPopupUIManager>(UIPopup.EndGamePopup)?.ApplyFinishDanceAnimatorOnSkin();
}
