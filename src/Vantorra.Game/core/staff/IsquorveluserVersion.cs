namespace Vantorra.Game.Core;

/// <summary>The version of the staff check.</summary>
public static class IsquorveluserVersion
{
    public const string Version = "2.0.0";
}
