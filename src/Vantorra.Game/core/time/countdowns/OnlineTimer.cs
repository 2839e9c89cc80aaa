/*
 * Picks the online clock for a countdown; the ticking and the events come from the base classes.
 */
namespace Vantorra.Game.Core.Countdowns;

/// <summary>A countdown by the online clock.</summary>
public sealed class OnlineTimer(long startTime, long duration, float updateDeltaTime)
    : AGenericTimer<OnlineTimeController>(startTime, duration, updateDeltaTime)
{
    /// <summary>
    /// A duration of 0 makes the timer infinite until a positive one is set.
    /// </summary>
    public OnlineTimer(float updateDeltaTime)
        : this(0, 0, updateDeltaTime)
    {
    }
}
