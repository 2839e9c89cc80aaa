namespace Vantorra.Game.Gameplay;

/// <summary>The button of a mode that the trophy road unlocks. Loading a level checks no lock, so the button does.</summary>
public sealed class LockingModeButton : ModeButtonAnimatorDisabler
{
    public required SceneObject modeLocked;
    public required SceneObject modeUnlocked;
    public required Label lockedText;
    public required Action enter;

    public override void OnUpdateModeUI()
    {
        bool isUnlocked = GameMode.IsUnlocked();
        currentStatus = isUnlocked ? ModeButtonState.Unlocked : ModeButtonState.Locked;
        modeLocked.SetActive(!isUnlocked);
        modeUnlocked.SetActive(isUnlocked);
        if (!isUnlocked)
            RoadToMode.ShowRank(mode, lockedText);
    }

    public void OnClick()
    {
        if (GameMode.IsUnlocked())
            enter();
        else
            RoadToMode.Open(mode);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnUpdateModeUI();
    }
}
