/*
 * Whether a mode's button has already drawn attention is a flag in the DataCache, under a key that
 * ends in the mode. OnEnabled reads the flag, starts the animator and schedules EndAttention,
 * which removes the animator for good. Subclasses add the look of the mode's state through
 * OnUpdateModeUI and currentStatus.
 */
namespace Vantorra.Game.UI;

/// <summary>Lets a mode's button draw attention once: the first time it is seen after the mode was unlocked.</summary>
public class ModeButtonAnimatorDisabler : Component
{
    public const string MODE_ALREADY_ANIMATED_KEY = "ModeAlreadyAnimatedOnHome-";

    const float AttentionSeconds = 4;

    public Animator? animator;
    public GameModeType mode;
    public ModeButtonState currentStatus;

    public enum ModeButtonState
    {
        Locked,
        Unlocked,
        PartiallyFinished,
        Finished,
    }

    public string GetKey => MODE_ALREADY_ANIMATED_KEY + mode;

    public bool alreadyAnimated
    {
        get => _dataCache.GetBool(GetKey);
        set => _dataCache.SetBool(GetKey, value, saveOnline: false);
    }

    protected GameMode GameMode => GameManager.Instance.modeManager.GetGameMode(mode)!;

    DataCache _dataCache => field ??= Services.Require<DataCache>();

    public virtual void OnUpdateModeUI()
    {
    }

    protected override void OnEnabled()
    {
        if (alreadyAnimated || !GameMode.IsUnlocked() || !animator.IsAlive())
            return;

        animator.Enabled = true;
        Sequence.Create().AddDelay(AttentionSeconds).AddAction(EndAttention).Run();
        // Set as the motion starts, so enabling again within the four seconds queues no second
        // sequence.
        alreadyAnimated = true;
    }

    void EndAttention()
    {
        // The animator may have gone during the delay.
        if (!animator.IsAlive())
            return;

        animator.Transform.SetScale(1);
        animator.DestroyComponent();
    }
}
