namespace Vantorra.Game.UI;

/// <summary>The tuning of a <see cref="UiWiggle"/>: times in seconds, the angle in degrees.</summary>
public sealed record UiWiggleParams(float WiggleLength = 0.2f, int Wiggles = 5, float DelayBetweenWiggles = 1, float WiggleStartAngle = 5);
