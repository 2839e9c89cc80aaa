namespace Vantorra.Engine;

/// <summary>Whether Adjust counts what it is sent as real.</summary>
public enum AdjustEnvironment
{
    Sandbox = 0,
    Production = 1,
}
