namespace Vantorra.Game.Online;

/// <summary>Stands in for a phone's native dialogs with a modal inside the window.</summary>
public sealed class WindowPopUpBridge
{
    public const string ShowRatePopup = "ShowRatePopup";
    public const string OpenAppRatingPage = "OpenAppRatingPage";

    SceneObject? dialog;

    /// <summary>A call that it does not know is dropped.</summary>
    public void Call(string methodName, string[] args)
    {
        switch (methodName, args)
        {
            case (ShowRatePopup, [var title, var message, var rate, var remind, var declined]):
                dialog?.Destroy();
                dialog = Scene.Add(RatingDialogLayout.Build(title, message, rate, remind, declined, Answer));
                break;
            case (OpenAppRatingPage, [var appLink]):
                Device.OpenLink(appLink);
                break;
        }
    }

    void Answer(string buttonIndex)
    {
        dialog?.Destroy();
        Scene.Find<AndroidRateUsPopUp>()?.OnRatePopUpCallBack(buttonIndex);
    }
}
