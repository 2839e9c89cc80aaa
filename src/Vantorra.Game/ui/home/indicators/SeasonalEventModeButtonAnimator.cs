/*
 * UpdateModeUI chooses between finished, running and locked, and Show records the choice in
 * currentStatus and switches the three state objects to match. OnClick acts on that recorded state
 * and does not ask the events manager again, so a tap does what the button last showed.
 */
namespace Vantorra.Game.UI;

/// <summary>A seasonal mode's button: out of season, running, or with all of its rewards won.</summary>
public sealed class SeasonalEventModeButtonAnimator : ModeButtonAnimatorDisabler
{
    /// <summary>The id of the event for which the button stands.</summary>
    public required string seasonalEvent;
    public required SceneObject modeLocked;
    public required SceneObject modeUnlocked;
    public required SceneObject modeFinished;
    public required Label completeStageText;

    /// <summary>The id of the collection of the event's skins.</summary>
    public required string _seasonalEventCollection;

    /// <summary>
    /// An event that is not found gives null, which counts as not having all rewards.
    /// </summary>
    bool HasAllRewards => SeasonalEventsManager.Instance.data.Find(seasonalEvent)?.HasUnlockedAllRewards == true;

    bool IsRunning =>
        SeasonalEventsManager.Instance.StateOfCurrent(
            seasonalEvent) is SeasonalEventState.Waiting or SeasonalEventState.InProgress or SeasonalEventState.RewardWon;

    public void UpdateModeUI()
    {
        // This comes before IsRunning, so a player who has won everything sees the finished look
        // even while the event still runs.
        if (HasAllRewards)
            SetModeFinished();
        else if (IsRunning)
            SetModeNotFinished();
        else
            SetModeLocked();
    }

    public override void OnUpdateModeUI() => UpdateModeUI();

    public void SetModeLocked() => Show(ModeButtonState.Locked);

    public void SetModeNotFinished() => Show(ModeButtonState.Unlocked);

    public void SetModeFinished()
    {
        Show(ModeButtonState.Finished);
        // Both numbers are the total, so a mode with 20 levels reads "20 / 20".
        completeStageText.Text = $"{GameMode.DefinedLevelCount} / {GameMode.DefinedLevelCount}";
    }

    public void OnClick()
    {
        // Running leads to the event page and locked to the skins it offers, while a finished
        // button does nothing.
        if (currentStatus == ModeButtonState.Unlocked)
            SeasonalEventsManager.Instance.GoToSeasonalEventPage();
        else if (currentStatus != ModeButtonState.Finished)
            OpenAndScrollToCollection();
    }

    public void OpenAndScrollToCollection()
    {
        // With no matching collection the tap has no effect.
        if (GetSeasonalEventModeCollection() is { } collection)
            GameManager.Instance.uiManager.OpenShopAt(collection);
    }

    public ShopCollection? GetSeasonalEventModeCollection() =>
        Array.Find(ShopController.Instance.SkinsCategory.Collections, collection => collection.Id == _seasonalEventCollection);

    protected override void OnEnabled()
    {
        // Until the save is migrated, currentStatus keeps its default, Locked, the enum's first
        // value.
        if (SaveState.IsMigrated)
            UpdateModeUI();
    }

    void Show(ModeButtonState status)
    {
        currentStatus = status;
        modeLocked.SetActive(status == ModeButtonState.Locked);
        // Stays active when finished too, so modeFinished shows together with it.
        modeUnlocked.SetActive(status != ModeButtonState.Locked);
        modeFinished.SetActive(status == ModeButtonState.Finished);
    }
}
