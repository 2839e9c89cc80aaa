/*
 * Holds a count and the milliseconds of its unit, and compares by total length, so 60 Seconds
 * equals 1 Minutes.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Core;

/// <summary>A lifetime, as a count of one unit.</summary>
public struct Duration(int value, TIME_UNIT unit) : IComparable<Duration>, IComparable
{
    public int value = value;
    public long unitAsLong = (long)unit;

    public static Duration Day => new(1, TIME_UNIT.Days);

    [JsonIgnore]
    public readonly TIME_UNIT Unit => (TIME_UNIT)unitAsLong;

    /// <summary>
    /// Multiplied as long, then widened: the largest int of Months is about 5.57e18, which still
    /// fits.
    /// </summary>
    public readonly double TotalMilliseconds => value * unitAsLong;

    public readonly int CompareTo(Duration other) => TotalMilliseconds.CompareTo(other.TotalMilliseconds);

    /// <summary>
    /// Null throws as well, since it does not match the pattern.
    /// </summary>
    public readonly int CompareTo(object? obj) =>
        obj is Duration other ? CompareTo(other) : throw new ArgumentException("Object must be of type Duration");

    public override readonly string ToString() => FormattableString.Invariant($"{value} {Unit}");
}
