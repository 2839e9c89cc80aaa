namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    // LINK(Preferences): hosts connects these.
    public void Set(string key, object value) => throw new StepFailedException("The preference store is not connected yet.");

    public string? Pref(string key) => throw new StepFailedException("The preference store is not connected yet.");
}
