namespace Vantorra.Game.Testers;

/// <summary>A page of shortcuts in the testers' editor.</summary>
[LogEmitter(LOG_EMITTER_ID)]
public abstract class AVACheat : Component
{
    protected const string LOG_EMITTER_ID = "VACheat";

    public abstract string GetConsoleDisplayName { get; }
}
