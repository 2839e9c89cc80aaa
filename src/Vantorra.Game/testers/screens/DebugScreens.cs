namespace Vantorra.Game.Testers;

/// <summary>Puts the debug screens, hidden, on the editor's window.</summary>
public static class DebugScreens
{
    public static void AddTo(InGameEditorUI window)
    {
        // The modes' cheat page opens this one.
        window.overlay.Holding(TuningScreensLayout.Grapple());

        Add("Timer test", TimerScreensLayout.Countdown());
        Add("Timers", TimerScreensLayout.Overview());
        Add("Pachinko tuning", TuningScreensLayout.Pachinko());
        Add("Scroller", TuningScreensLayout.Scroller().With(new WhenShown(window.Close)));

        void Add(string button, SceneObject screen)
        {
            window.overlay.Holding(screen);
            window.AddDebugScreenButton(button, () => screen.SetActive(true));
        }
    }
}
