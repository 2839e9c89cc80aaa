namespace Vantorra.Game.Analytics;

/// <summary>The handler types of the session events.</summary>
public static class SessionDelegate
{
    public delegate void FocusChanged(bool focusIsOn);

    public delegate void NewSessionStart();

    public delegate void SessionRestart(string reason);
}
