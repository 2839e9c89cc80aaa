namespace Vantorra.Engine;

/// <summary>Whether the device has what the Firebase SDK needs.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
}
