namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Taps the top centre of the screen, where staff have an invisible button.</summary>
    public void OpenEditor() => Tap(new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeight - 20));
}
