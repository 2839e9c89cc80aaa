/*
 * Turns a click into one action on the flow manager. OnPointerClick first applies the debounce,
 * then RunEffect looks up the target by name and picks the action from buttonEffect. The time of
 * the last effect is shared by the flow buttons, so a click on one also holds off the others for a
 * moment.
 */
using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>A button that opens or closes an element by name. Its debounce runs on game time, so it stops in a pause.</summary>
public sealed class UIFlowButton : Button
{
    static readonly AppLocal<float> _lastClickTime = new();

    public UIFlowButtonEffect buttonEffect;

    /// <summary>The least game time since the last effect of any flow button.</summary>
    public float buttonTimer = 0.1f;

    /// <summary>The name of the element to open.</summary>
    public string parameterValue = "";

    /// <summary>The name of the destination to scroll to.</summary>
    public string scrollValue = "";

    public ClipType clipType;

    UIFlowManager? _uiFlowManager;

    public enum UIFlowButtonEffect
    {
        OpenElementAsPage,
        OpenElementAsPopUp,
        ClosePopUp,
        None,
        OpenPreviousPage,
        OpenElementScroll,
        OpenElementAsDefault,
        OverrideWithPreviousPopUp,
    }

    public enum ClipType
    {
        Default,
        PoolClip,
    }

    /// <summary>
    /// Keeps the manager after the first lookup, and takes Instance again once the kept one is no
    /// longer alive.
    /// </summary>
    public UIFlowManager GetUIFlowManagerInstance() => _uiFlowManager.IsAlive() ? _uiFlowManager : _uiFlowManager = Instance;

    public override void OnPointerClick(Vector2 point)
    {
        base.OnPointerClick(point);
        // With 0.1, an effect at 5.00 makes a click at 5.05 end here, while one at 5.12 goes
        // through. The base click has already run in both cases.
        if (Time.GameTime - _lastClickTime.Value < buttonTimer)
            return;

        RunEffect(GetUIFlowManagerInstance());
        // Stamped after the effect, so an effect that throws does not start the debounce. None
        // does start it, though it has no case below.
        _lastClickTime.Value = Time.GameTime;
    }

    void RunEffect(UIFlowManager flow)
    {
        // A blank name skips the lookup. Without a target, the cases that open an element by name
        // do nothing.
        var target = string.IsNullOrWhiteSpace(parameterValue) ? null : flow.GetElementFromName(parameterValue);
        switch (buttonEffect)
        {
            case UIFlowButtonEffect.OpenElementAsPage:
                target?.OpenElementAsPage();
                break;
            case UIFlowButtonEffect.OpenElementAsPopUp:
                target?.OpenElementAsPopUp();
                break;
            case UIFlowButtonEffect.OpenPreviousPage:
                flow.GetPreviousElement(PageLayer)?.OpenElementAsPage();
                break;
            case UIFlowButtonEffect.OpenElementScroll:
                target?.OpenElementScroll(scrollValue);
                break;
            case UIFlowButtonEffect.OpenElementAsDefault:
                target?.OpenElement();
                break;
            // The previous popup may be a copy that was destroyed on closing. Then, or if there is
            // none, the guard fails and the case below closes the current popup instead.
            case UIFlowButtonEffect.OverrideWithPreviousPopUp when flow.GetPreviousElement(PopupLayer) is { IsDestroyed: false } previous:
                previous.OpenElementAsPopUp(UIFlowElementPriority.OverrideLayer);
                break;
            case UIFlowButtonEffect.OverrideWithPreviousPopUp or UIFlowButtonEffect.ClosePopUp:
                flow.GetCurrentElement(PopupLayer)?.CloseElement();
                break;
        }
    }
}
