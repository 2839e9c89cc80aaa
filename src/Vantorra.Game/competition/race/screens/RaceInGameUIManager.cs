namespace Vantorra.Game.Competition;

/// <summary>The HUD of a race: no pause and no skip, and a list of the racers as they finish.</summary>
public sealed class RaceInGameUIManager : InGameUIManager
{
    public int currentFinishPosition;
    public Label racePlayerFinishedText = null!;

    /// <summary>The plate on which the list stands.</summary>
    public SceneObject finishList = null!;

    public void OnGhostFinish(int position)
    {
        currentFinishPosition = position;
        string name = Game.leaderboardManager.randomNameGenerator.GetRandomStringNoDuplicates();
        Append($"#{position} {name}\n");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        skipButton.SceneObject.SetActive(false);
        pauseButton.SceneObject.SetActive(false);
        Game.eventsManager.OnGhostFinish.Register(OnGhostFinish);
        racePlayerFinishedText.Text = "";
        finishList.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Game.eventsManager.OnGhostFinish.Unregister(OnGhostFinish);
    }

    protected override void OnPlayerFinish(bool didSkipLevel)
    {
        base.OnPlayerFinish(didSkipLevel);
        currentFinishPosition++;

        // The player types this name, and the list would read a part of it as a tag.
        string name = Game.leaderboardManager.GetPlayerName().Replace('<', '‹');
        Append($"<color=#FFC64C>#{currentFinishPosition} {name}</color>\n");
        levelClearedText.SceneObject.SetActive(false);
    }

    protected override void OnPlayerDie(PlayerController player) => ResetProgressBar();

    void Append(string line)
    {
        finishList.SetActive(true);
        racePlayerFinishedText.Text += line;
    }
}
