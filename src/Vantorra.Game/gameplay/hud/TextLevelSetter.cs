namespace Vantorra.Game.Gameplay;

/// <summary>Writes the number of the level being played, or of one after it, into the label beside it.</summary>
public sealed class TextLevelSetter : Component
{
    public int offset;
    public bool showMaxLevelReached;

    protected override void OnEnabled()
    {
        var mode = GameManager.Instance.modeManager.GetCurrentGameMode();
        int level = mode.GetCurrentLevel() + offset;
        SceneObject.Require<Label>().Text = showMaxLevelReached && mode.GetUnlockedLevels() < level ? "END" : $"{level}";
    }
}
