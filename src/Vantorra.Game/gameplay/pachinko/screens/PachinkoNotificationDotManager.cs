namespace Vantorra.Game.Gameplay;

/// <summary>Shows a dot while a game of pachinko is still to be had today.</summary>
public sealed class PachinkoNotificationDotManager : Component
{
    public SceneObject? holder;

    public void UpdateUI() => holder?.SetActive(GameManager.Instance.pachinkoManager is { IsModeUnlocked: true, IsBelowDailyLimit: true });

    protected override void OnEnabled() => UpdateUI();
}
