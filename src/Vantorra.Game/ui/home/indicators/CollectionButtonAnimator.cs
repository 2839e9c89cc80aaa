namespace Vantorra.Game.UI;

/// <summary>Makes a button that leads to the collection bounce while something new waits there.</summary>
public sealed class CollectionButtonAnimator : Component
{
    public const string Bounce = "Bounce";

    public required Animator _animator;
    public NotificationDotManager.SerializableCallbackInt? calculateNotificationCountCallback;

    protected override void OnEnabled()
    {
        if (SaveState.IsMigrated && calculateNotificationCountCallback != null)
            _animator.SetBool(Bounce, calculateNotificationCountCallback() > 0);
    }
}
