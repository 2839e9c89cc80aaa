namespace Vantorra.Game.Core;

/// <summary>A service with a time-out of its own for its start.</summary>
public interface IServiceTimeoutOverride
{
    /// <summary>In seconds; a negative value waits without limit.</summary>
    int InitTimeoutDelay { get; }
}
