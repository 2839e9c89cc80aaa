namespace Vantorra.Workbench;

/// <summary>How the autopilot's play of a level ended.</summary>
/// <param name="Seconds">The length of the last attempt.</param>
/// <param name="End">Where the character was last seen.</param>
public readonly record struct Flight(bool Finished, int Attempts, double Seconds, Vector2 End);
