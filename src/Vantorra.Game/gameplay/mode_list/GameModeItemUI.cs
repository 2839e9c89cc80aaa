/*
 * Starts a mode from its button, opening the in-game page before loading the level; gameModeItem
 * must be set before a tap.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>One button of the modes page.</summary>
public sealed class GameModeItemUI : Component
{
    public GameModeItem? gameModeItem;

    public void Init()
    {
    }

    public void OnClick()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
        GameManager.Instance.modeManager.LoadLevel(gameModeItem!.GameMode);
    }

    public void OnUpdate() => Scene.Find<ModeButtonAnimatorDisabler>()?.OnUpdateModeUI();
}
