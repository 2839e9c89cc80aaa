/*
 * Starts a recording of the character's parts on Spawn and ends it on StopRecording or when the
 * component is destroyed. The saveReplay flag decides whether one starts, while the recording
 * field remembers that one is running, so stopRecording is not called without a start.
 */
namespace Vantorra.Game.Competition;

/// <summary>Records the character's run while the catalogue's recording flag is set.</summary>
public sealed class PlayerGhostController : Component
{
    public const string NameToRecord = "PlayerRecord";

    public readonly GhostSaver ghostSaver = GhostSaver.Load();
    public required PlayerController controller;
    public required Ghostable2D[] objectsToGhost;
    public Color GhostColor = Color.White.WithAlpha(0.6f);
    public bool recording;

    public bool isReal => true;

    public bool SavesToLibrary => ghostSaver.saveReplay;

    public void Spawn()
    {
        if (!ghostSaver.saveReplay)
            return;

        recording = true;
        // The selected skin's id replaces each part's own before the recording starts. With no
        // skin selected the parts keep their ids.
        foreach (var part in objectsToGhost)
            part.id = ShopController.Instance.GetSelectedItem(ShopCategory.SKINS)?.Id ?? part.id;
        GhostTool2D.instance.startRecording(objectsToGhost, NameToRecord);
    }

    /// <summary>A fall is part of the run, so the recording simply goes on.</summary>
    public void Respawn()
    {
    }

    public void StopRecording()
    {
        if (ghostSaver.saveReplay)
            EndRecording();
    }

    public void SetGhostAlpha() =>
        controller.SceneObject.Require<SpriteRenderer>().Color = ghostSaver.saveReplay ? GhostColor : Color.White;

    protected override void OnFirstFrame()
    {
        GhostTool2D.OnFinished += OnReplayFinished;
        SetGhostAlpha();
    }

    /// <summary>
    /// Ends the recording without asking saveReplay, so a running one is closed even if the flag
    /// has been cleared since. The static event would otherwise keep a reference to this component.
    /// </summary>
    protected override void OnDestroyed()
    {
        EndRecording();
        GhostTool2D.OnFinished -= OnReplayFinished;
    }

    void EndRecording()
    {
        if (recording)
            GhostTool2D.instance.stopRecording(NameToRecord);
        recording = false;
    }

    void OnReplayFinished(string id)
    {
    }
}
