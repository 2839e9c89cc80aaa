using System.Globalization;

namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    public void Set(string key, int value) => Arrange(() => Preferences.SetInt(key, value));

    public void Set(string key, float value) => Arrange(() => Preferences.SetFloat(key, value));

    public void Set(string key, string value) => Arrange(() => Preferences.SetString(key, value));

    /// <summary>Starts as a player who was asked before and granted nothing, so that the start-up waits for no tap.</summary>
    public void SkipConsent() => Set(ConsentStorage.FIRST_DISPLAY_INSTALL, 1);

    /// <summary>A stored entry as text; null when there is none.</summary>
    public string? Pref(string key) => Preferences.Find(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    // A running game holds copies of stored values, so changing them under it would give a state that no player can reach.
    void Arrange(Action change)
    {
        if (HasStarted)
            throw new StepFailedException("The save can be set only before the first frame, or right after a restart.");
        change();
    }
}
