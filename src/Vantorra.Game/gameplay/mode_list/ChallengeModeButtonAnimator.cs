/*
 * Derives one of four states from the challenge mode's stored progress and shows the parts of the
 * card that belong to it. UpdateChallengeUI stores the state in currentStatus, and OnClick acts on
 * that stored value, so the tap matches what was last drawn.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The challenge mode's button: locked, playable, waiting for more levels, or finished.</summary>
public sealed class ChallengeModeButtonAnimator : ModeButtonAnimatorDisabler
{
    public required SceneObject challengeModeLocked;
    public required SceneObject challengeModeFinished;
    public required SceneObject challengeModeReLocked;
    public required SceneObject challengeModeImage;
    public required SceneObject playMark;
    public required Label challengeHomeLockedLevelText;
    public required Label challengeHomeReLockedText;
    public required Label challengeHomeCompleteStageText;

    public void UpdateChallengeUI()
    {
        currentStatus = StatusOf(GameMode);
        challengeModeLocked.SetActive(currentStatus == ModeButtonState.Locked);
        // Switches the group around the play mark, the second lock, the check and the count, so a
        // locked mode hides them all.
        challengeModeImage.SetActive(currentStatus != ModeButtonState.Locked);
        playMark.SetActive(currentStatus == ModeButtonState.Unlocked);
        challengeModeReLocked.SetActive(currentStatus == ModeButtonState.PartiallyFinished);
        challengeModeFinished.SetActive(currentStatus == ModeButtonState.Finished);
        challengeHomeCompleteStageText.SceneObject.SetActive(
            currentStatus is ModeButtonState.PartiallyFinished or ModeButtonState.Finished);
        switch (currentStatus)
        {
            case ModeButtonState.Locked:
                RoadToMode.ShowRank(mode, challengeHomeLockedLevelText);
                break;
            case ModeButtonState.PartiallyFinished:
                int unlocked = GameMode.GetUnlockedLevels();
                // A finished mode's current level is one past the last open one. With 20 open it
                // stands at 21, and the minimum makes that 20 / 20.
                challengeHomeCompleteStageText.Text = $"{Math.Min(GameMode.GetCurrentLevel(), unlocked)} / {unlocked}";
                RoadToMode.ShowRank(mode, challengeHomeReLockedText);
                break;
            case ModeButtonState.Finished:
                challengeHomeCompleteStageText.Text = $"{GameMode.DefinedLevelCount} / {GameMode.DefinedLevelCount}";
                break;
        }
    }

    public void OnClick()
    {
        // Only a playable mode starts a level; the other states lead to the road that opens more.
        if (currentStatus == ModeButtonState.Unlocked)
            SceneObject.Require<GameModeItemUI>().OnClick();
        else
            RoadToMode.Open(mode);
    }

    protected override void OnEnabled()
    {
        if (SaveState.IsMigrated)
            UpdateChallengeUI();
    }

    /// <summary>
    /// The arms depend on their order: the last two are reached only by an unlocked mode whose open
    /// levels are all played, and LastChallenge then tells the end from a wait for more.
    /// </summary>
    static ModeButtonState StatusOf(GameMode challenge) => challenge switch
    {
        { unlocked: false } => ModeButtonState.Locked,
        { finished: false } => ModeButtonState.Unlocked,
        _ when challenge.GetCurrentLevel() > ChallengeEndGameUIManager.LastChallenge => ModeButtonState.Finished,
        _ => ModeButtonState.PartiallyFinished,
    };
}
