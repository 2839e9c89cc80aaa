namespace Vantorra.Game.UI;

/// <summary>The behaviour of one popup, on the popup's root object. Every request to open it makes a new copy.</summary>
public abstract class APopup : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    public event Action? OnPopupCloseAnimationEnded;

    /// <summary>Takes the payload of the request; false refuses to open.</summary>
    public abstract bool Open(object? data);

    /// <summary>Told that the popup is closing. To close it, call <see cref="Dismiss"/>.</summary>
    public abstract void Close();

    public virtual void OnPopupOpenAnimationFinishedCallback()
    {
    }

    /// <summary>An override must call this, which ends the copy's life.</summary>
    public virtual void OnPopupCloseAnimationFinishedCallback() => OnPopupCloseAnimationEnded?.Invoke();

    /// <summary>Closes this very copy, if it still stands in the queue, and lets the next popup open.</summary>
    public void Dismiss() => SceneObject.GetInParents<UIFlowElementContainer>()?.Dismiss();
}
