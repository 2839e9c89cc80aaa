/*
 * Binds a countdown to the clock type T: Now gives its UTC seconds, and start dates are converted
 * to the same scale, so that the base class compares like with like.
 */
namespace Vantorra.Game.Core.Countdowns;

/// <summary>A countdown in UTC seconds of a time controller's clock.</summary>
public abstract class AGenericTimer<T>(long startTime, long duration, float updateDeltaTime)
    : ACountdown(startTime, duration, updateDeltaTime)
    where T : class, ITimeController, new()
{
    protected override long Now => AGenericDateUtilities<T>.GetTimestampSecondsUtc();

    /// <summary>
    /// Keeps the current duration and moves only the start.
    /// </summary>
    public void SetTimer(DateTime date) => SetTimer(date, Duration);

    public void SetTimer(DateTime date, long duration) => SetTimer(AGenericDateUtilities<T>.GetTimestampSecondsForDateUtc(date), duration);
}
