namespace Vantorra.Game.Online;

/// <summary>The units of a notification's duration. Remote settings may give the name or the number.</summary>
public enum TIME_UNITS
{
    Seconds,
    Minutes,
    Hours,
    Days,
    Months,
    Years,
    None,
}
