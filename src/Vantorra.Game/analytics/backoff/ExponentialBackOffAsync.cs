namespace Vantorra.Game.Analytics;

/// <summary>A back-off loop over an awaited action. An attempt past its time limit counts as failed, but is not stopped.</summary>
public class ExponentialBackOffAsync(
    Func<string, int, Task<AsyncResult>> actionToRepeat,
    float initialTimeToWait,
    float maximumTimeToWait,
    float multiplier,
    int asyncTimeoutInMs,
    int maximumRepetition = int.MaxValue)
    : ExponentialBackOff((_, _) => AsyncResult.FAILED_DEFINITE, initialTimeToWait, maximumTimeToWait, multiplier, maximumRepetition)
{
    protected override async Task<AsyncResult> Attempt()
    {
        string ownId = loopId;
        var attempt = actionToRepeat(ownId, RepetitionIndex);
        if (!attempt.IsCompleted)
            await Task.WhenAny(attempt, Delay.Milliseconds(asyncTimeoutInMs));
        if (attempt.IsCompleted && ownId == loopId)
            return await attempt;

        attempt.HandleBackgroundException();
        return AsyncResult.FAILED_RETRYABLE;
    }
}
