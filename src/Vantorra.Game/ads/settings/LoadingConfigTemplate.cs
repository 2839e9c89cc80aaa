/*
 * Holds the waiting times and limits for repeated loads, with defaults that a settings file may
 * override. Check rejects values the back-off can't work with, whereas the timeout is clamped to 0
 * when it is set.
 */
namespace Vantorra.Game.Ads;

/// <summary>How the loading of one format backs off.</summary>
public abstract class LoadingConfigTemplate(string name) : ICheckedContent
{
    public string Name { get; init; } = name;

    /// <summary>Of each attempt. Only whole seconds count.</summary>
    public float TimeoutDelayInSeconds { get; set => field = Math.Max(0, value); } = 10;

    public float InitialTimeToWaitInSeconds { get; init; } = 0.5f;

    public float MaximumTimeToWaitInSeconds { get; init; } = 60;

    public float Multiplier { get; init; } = 2;

    public int MaximumRepetition { get; init; } = ExponentialBackOff.NoLimit;

    /// <summary>
    /// The comparisons are written so that NaN fails them too. Zero waits are allowed, and so is a
    /// multiplier below 1; the number of repetitions isn't checked.
    /// </summary>
    public void Check()
    {
        ContentException.Require(InitialTimeToWaitInSeconds >= 0, "initialTimeToWaitInSeconds", "is negative");
        ContentException.Require(MaximumTimeToWaitInSeconds >= 0, "maximumTimeToWaitInSeconds", "is negative");
        ContentException.Require(Multiplier > 0, "multiplier", "must be above 0");
    }
}
