namespace Vantorra.Game.Core;

/// <summary>One measurement of the online clock.</summary>
/// <param name="timespan">Online time less device time; zero after a failure.</param>
public readonly record struct OnlineTimeResult(int resultCode, TimeSpan timespan)
{
    public const int SuccessCode = 0;
    public const int FailureCode = 1;
}
