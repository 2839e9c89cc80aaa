/*
 * Forwards calls by name to one WindowPopUpBridge, created on first use and then kept. The bridge
 * matches the name together with the number of arguments, so a call where either differs is
 * dropped without an error.
 */
namespace Vantorra.Game.Online;

/// <summary>The bridge to whatever shows the platform's dialogs; its calls go by name.</summary>
public static class AndroidNative
{
    static readonly AppLocal<WindowPopUpBridge?> _bridge = new();

    public static void Init() => _bridge.Value ??= new WindowPopUpBridge();

    public static void CallStatic(string methodName, params string[] args)
    {
        Init();
        _bridge.Value!.Call(methodName, args);
    }

    public static void ShowRateUsPopUp(string title, string message, string rate, string remind, string declined) =>
        CallStatic(WindowPopUpBridge.ShowRatePopup, title, message, rate, remind, declined);

    public static void RedirectToAppStoreRatingPage(string appLink) => CallStatic(WindowPopUpBridge.OpenAppRatingPage, appLink);
}
