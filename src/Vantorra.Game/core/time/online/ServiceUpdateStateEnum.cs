namespace Vantorra.Game.Core;

/// <summary>Whether the online clock is measured at the start and at each gain of focus, or only on request.</summary>
public enum ServiceUpdateStateEnum
{
    AUTOMATIC,
    MANUAL,
}
