namespace Vantorra.Game.Analytics;

/// <summary>Repeats an action until it succeeds, waiting longer after each failure.</summary>
public class ExponentialBackOff
{
    public const int NoLimit = -1;

    readonly Func<string, int, AsyncResult> _actionToRepeat;
    readonly float _initialTimeToWait;
    readonly float _maximumTimeToWait;
    readonly float _multiplier;
    readonly int _maximumRepetition;

    /// <param name="actionToRepeat">Takes the loop's id and the index of the attempt.</param>
    /// <param name="initialTimeToWait">In seconds. The ceiling does not apply to this first wait.</param>
    public ExponentialBackOff(
        Func<string, int, AsyncResult> actionToRepeat,
        float initialTimeToWait,
        float maximumTimeToWait,
        float multiplier,
        int maximumRepetition = int.MaxValue)
    {
        _actionToRepeat = actionToRepeat;
        _initialTimeToWait = initialTimeToWait;
        _maximumTimeToWait = maximumTimeToWait;
        _multiplier = multiplier;
        _maximumRepetition = maximumRepetition;
        Reset();
    }

    public string loopId { get; private set; } = "";

    public int RepetitionIndex { get; private set; }

    public bool HasFailed { get; private set; }

    public bool HasSucceeded { get; private set; }

    /// <summary>The next wait, in seconds.</summary>
    public float CurrentDelay { get; private set; }

    /// <summary>Begins a new loop; one that is still running ends at its next step. True when an attempt succeeded.</summary>
    public Task<bool> Start()
    {
        Reset();
        HasSucceeded = false;
        return RunAction();
    }

    public void Reset()
    {
        RepetitionIndex = 0;
        HasFailed = false;
        HasSucceeded = true;
        CurrentDelay = _initialTimeToWait;
        loopId = Rng.NewGuid().ToString("N");
    }

    protected virtual Task<AsyncResult> Attempt() => Task.FromResult(_actionToRepeat(loopId, RepetitionIndex));

    async Task<bool> RunAction()
    {
        string ownId = loopId;
        while (true)
        {
            var result = await Attempt();
            if (ownId != loopId)
                return false;
            if (result == AsyncResult.SUCCEEDED)
                return Succeeded();
            if (result == AsyncResult.FAILED_DEFINITE)
                return FailedDefinitely();
            if (result != AsyncResult.FAILED_RETRYABLE)
                throw new ArgumentOutOfRangeException(nameof(result), result, null);
            if (!Failed())
                return FailedDefinitely();

            await Delay.Milliseconds(MathF.Truncate(CurrentDelay * 1000));
            if (ownId != loopId)
                return HasSucceeded;
            CurrentDelay = Math.Min(CurrentDelay * _multiplier, _maximumTimeToWait);
        }
    }

    bool Succeeded()
    {
        HasFailed = false;
        HasSucceeded = true;
        return true;
    }

    /// <summary>Counts the failure; true when another attempt is allowed.</summary>
    bool Failed()
    {
        HasSucceeded = false;
        RepetitionIndex++;
        return _maximumRepetition == NoLimit || RepetitionIndex < _maximumRepetition;
    }

    bool FailedDefinitely()
    {
        HasFailed = true;
        HasSucceeded = false;
        return false;
    }
}
