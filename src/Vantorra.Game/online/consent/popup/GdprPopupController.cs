/*
 * ShowPopup picks the layout by the screen's shape, builds it under a host object and passes the
 * manager in. When the player answers, Close destroys the popup, and a routine on the host raises
 * OnClosed one frame later. The host is apart from the popup because that routine has to outlive
 * it.
 */
namespace Vantorra.Game.Online;

/// <summary>Opens and closes the consent popup on an object of its own, so that it works before the game scene exists.</summary>
public sealed class GdprPopupController(GDPRManager gdprManager)
{
    const string Portrait = "GDPR_LAYOUT_Portrait";
    const string Landscape = "GDPR_LAYOUT_Landscape";

    GdprPopupBehaviour? _gdprPopupBehaviour;
    RoutineRunner? runner;

    /// <summary>Carries the answers, or null when the popup could not be built.</summary>
    public event Action<Dictionary<string, int>?>? OnClosed;

    public bool IsPortrait() => Screen.Height >= Screen.Width;

    public void ShowPopup(string location)
    {
        if (_gdprPopupBehaviour != null)
            return;

        string layout = IsPortrait() ? Portrait : Landscape;
        if (GdprPopupLayout.Find($"GDPRInternal/{layout}") is not { } template)
        {
            Log.Error($"[GDPRManager] {layout} not found in the Resources folder of the Package.");
            // Raised before ShowPopup returns, so that whoever waits for the closing is not left
            // waiting.
            OnClosed?.Invoke(null);
            return;
        }

        runner = new RoutineRunner();
        Scene.Add(new SceneObject("GDPR", runner) { SurvivesSceneLoads = true });
        _gdprPopupBehaviour = SceneObject.Instantiate(template, runner.Transform).Require<GdprPopupBehaviour>();
        _gdprPopupBehaviour.OnClosed += Close;
        _gdprPopupBehaviour.DisplayPopup(gdprManager);
    }

    public void Close(Dictionary<string, int>? answers)
    {
        if (!_gdprPopupBehaviour.IsAlive())
            return;

        _gdprPopupBehaviour.OnClosed -= Close;
        _gdprPopupBehaviour.SceneObject.Destroy();
        runner!.StartRoutine(FinishClosing(runner.SceneObject, answers));
    }

    /// <summary>
    /// The host is passed in because a handler of OnClosed may open a new popup, which replaces the
    /// runner field; destroying through the field would then take the new one.
    /// </summary>
    IEnumerator FinishClosing(SceneObject host, Dictionary<string, int>? answers)
    {
        yield return null;
        gdprManager.GdprConfig?.UnloadAssets();
        // Cleared before the event, or a handler that opens the popup again would be turned away.
        _gdprPopupBehaviour = null;
        OnClosed?.Invoke(answers);
        host.Destroy();
    }

    sealed class RoutineRunner : Component;
}
