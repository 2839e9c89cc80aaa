namespace Vantorra.Game.Gameplay;

/// <summary>
/// A run that was paid for with a ticket. The save waits from the ticket to the run's result, so that a game that is killed
/// in between finds the ticket still there; leaving the run keeps the ticket spent, as before.
/// </summary>
public static class PaidRun
{
    static readonly AppLocal<IDisposable?> hold = new();

    /// <summary>Call once the run's level is loaded, before the ticket is taken. A level that did not load starts no run.</summary>
    public static void Begin()
    {
        End();
        if (GameManager.Instance.modeManager.HasLevel)
            hold.Value = Preferences.Hold();
    }

    /// <summary>Call once the result is stored, or the run is left. Ending no run does nothing.</summary>
    public static void End()
    {
        hold.Value?.Dispose();
        hold.Value = null;
    }
}
