namespace Vantorra.Game.UI;

/// <summary>The tuning of a <see cref="UiShake"/>: times in seconds, the distance in local units.</summary>
public sealed record UiShakeParams(float ShakeLength = 0.2f, int Shakes = 5, float DelayBetweenShakes = 1, float ShakeStartDistance = 20);
