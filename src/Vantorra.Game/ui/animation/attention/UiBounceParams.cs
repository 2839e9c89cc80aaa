namespace Vantorra.Game.UI;

/// <summary>The tuning of a <see cref="UiBounce"/>: times in seconds, the increase as a share of the scale.</summary>
public sealed record UiBounceParams(
    float BounceLength = 0.2f,
    int Bounces = 5,
    float DelayBetweenBounces = 1,
    float BounceStartIncrease = 0.1f);
