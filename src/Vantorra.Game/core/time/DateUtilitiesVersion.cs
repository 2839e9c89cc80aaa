namespace Vantorra.Game.Core;

/// <summary>The version of the date utilities.</summary>
public static class DateUtilitiesVersion
{
    public const string Version = "2.8.1";
}
