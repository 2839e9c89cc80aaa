namespace Vantorra.Game.Gameplay;

/// <summary>
/// Counts the attempts at the current level, apart for each mode. It caches nothing, since its key changes with the mode.
/// </summary>
public sealed class LevelAttemptsPersistentValue(string name = "LevelAttempts") : PersistentValue(name)
{
    public override string DataKey =>
        $"{base.DataKey}_{GameManager.Instance?.modeManager?.CurrentGameModeType ?? GameModeType.Normal}_currency";

    public override int GetValue() => Cache.GetInt(DataKey);

    public override void Set(int value, bool shouldTriggerChangeEvent = true, bool saveOnline = false)
    {
        value = Math.Max(value, 0);
        Cache.SetInt(DataKey, value, saveOnline: true);
        if (shouldTriggerChangeEvent)
            RaiseCountChanged(value);
    }
}
