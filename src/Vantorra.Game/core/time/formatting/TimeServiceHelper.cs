/*
 * Splits a number of seconds into units and writes them as a new string or into a caller's
 * character array. The array methods put a zero-width space in place of a leading zero that is not
 * shown, and a null character after the text if room is left. The short form shows minutes and
 * seconds, with hours when there are any; the other form shows the two units that LargestUnits
 * picks. Callers size the array with the matching length method; too short an array, or a largest
 * unit above 999, raises an ArgumentException.
 */
using System.Globalization;

namespace Vantorra.Game.Core;

/// <summary>Writes durations in seconds, as texts or into a caller's array. A negative duration shows as none.</summary>
public static class TimeServiceHelper
{
    public const int DIGIT_CHAR_OFFSET = '0';

    /// <summary>Stands for a suppressed digit, so that every value takes the same number of characters.</summary>
    public const char ZERO_WIDTH_SPACE_CHAR = '\u200B';

    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;
    const int MostOfLargestUnit = 999;
    const int BlanksForAbsentHours = 4;
    const int ShortFormDigits = 7;
    const int ShortFormLeastLength = 8;
    const int TwoUnitDigitsAndSpace = 6;

    /// <summary>Minutes and seconds, after the hours if there are any, without leading zeros: "1:5".</summary>
    public static string FormatTimeShort(int t, string separationToken)
    {
        t = Math.Max(t, 0);
        string minutesAndSeconds = $"{t % Hour / Minute}{separationToken}{t % Minute}";
        return t < Hour ? minutesAndSeconds : $"{t / Hour}{separationToken}{minutesAndSeconds}";
    }

    /// <summary>
    /// With hours the text takes 7 digits and two tokens; without them 4 blanks, 4 digits and one
    /// token. For ":" both come to 9. For an empty token the form without hours is the longer, 8
    /// against 7, hence the lower limit.
    /// </summary>
    public static int GetFormatTimeShortCharArrayLength(string separationToken) =>
        Math.Max(2 * separationToken.Length + ShortFormDigits, ShortFormLeastLength);

    /// <summary>
    /// With ":" and padding, 3725 becomes a blank followed by 01:02:05, nine characters. Without
    /// padding, the tens digits that are 0 become blanks too.
    /// </summary>
    public static void FormatTimeShortNonAlloc(int t, char[]? characters, string separationToken, bool zeroLeftPadding)
    {
        if (characters == null || characters.Length < GetFormatTimeShortCharArrayLength(separationToken))
            throw new ArgumentException(
                "Failed to FormatTimeShortNonAlloc as the character array length is under GetFormatTimeShortCharArrayLength");

        t = Math.Max(t, 0);
        int hours = t / Hour;
        if (hours > MostOfLargestUnit)
            throw new ArgumentException("Failed to FormatTimeShortNonAlloc, it does not support more than 999 hours");

        int index = 0;
        if (hours > 0)
        {
            // The hundreds digit is blank below 100 hours, even with padding. From 100 on, the
            // tens digit must be written, or 105 hours would read as 15.
            characters[index++] = hours < 100 ? ZERO_WIDTH_SPACE_CHAR : Digit(hours / 100);
            FillCharactersArrayWithTime(characters, ref index, hours % 100, separationToken, zeroLeftPadding || hours >= 100);
        }
        else
        {
            // Fills the place of three hour digits and a one-character separator, so that with
            // such a separator the length stays the same when the hours run out.
            while (index < BlanksForAbsentHours)
                characters[index++] = ZERO_WIDTH_SPACE_CHAR;
        }

        FillCharactersArrayWithTime(characters, ref index, t % Hour / Minute, separationToken, zeroLeftPadding);
        FillCharactersArrayWithTime(characters, ref index, t % Minute, "", zeroLeftPadding);
        EndText(characters, index);
    }

    /// <summary>The two largest units, without leading zeros: "1h 0m".</summary>
    public static string FormatTime(int t, string daysToken, string hoursToken, string minutesToken, string secondsToken)
    {
        var (large, small) = LargestUnits(t, daysToken, hoursToken, minutesToken, secondsToken);
        return $"{large.Count}{large.Token} {small.Count}{small.Token}";
    }

    /// <summary>
    /// An upper bound, since only two of the four tokens are written. The constant covers three
    /// digits, the space and two digits.
    /// </summary>
    public static int GetFormatTimeCharArrayLength(string daysToken, string hoursToken, string minutesToken, string secondsToken) =>
        daysToken.Length + hoursToken.Length + minutesToken.Length + secondsToken.Length + TwoUnitDigitsAndSpace;

    /// <summary>The two largest units. Days always take three digits: "003d 04h".</summary>
    public static void FormatTimeNonAlloc(
        int t, char[]? characters, string daysToken, string hoursToken, string minutesToken, string secondsToken, bool zeroLeftPadding)
    {
        if (characters == null)
            throw new ArgumentException("Failed to FormatTimeNonAlloc as the character array is null");

        var (large, small) = LargestUnits(t, daysToken, hoursToken, minutesToken, secondsToken);
        if (large.Count > MostOfLargestUnit)
            throw new ArgumentException("Failed to FormatTimeNonAlloc, it does not support more than 999 days");
        // Counts only the two tokens in use, so an array below the upper bound still passes if
        // this value fits.
        if (characters.Length < large.Token.Length + small.Token.Length + TwoUnitDigitsAndSpace)
            throw new ArgumentException("Failed to FormatTimeNonAlloc as the character array length is under GetFormatTimeCharArrayLength");

        int index = 0;
        // Only days need a hundreds digit, as hours stay below 24 here and minutes below 60.
        // Without padding, 273600 gives "003d", a space, a blank and "4h".
        if (t >= Day)
            characters[index++] = Digit(large.Count / 100);
        FillCharactersArrayWithTime(characters, ref index, large.Count % 100, large.Token, zeroLeftPadding || t >= Day);
        characters[index++] = ' ';
        FillCharactersArrayWithTime(characters, ref index, small.Count, small.Token, zeroLeftPadding);
        EndText(characters, index);
    }

    /// <summary>Writes two digits and the token, and moves the index past them.</summary>
    public static void FillCharactersArrayWithTime(char[] characters, ref int index, int value, string token, bool zeroLeftPadding)
    {
        // The value must lie between 0 and 99: for 100 the tens would be 10, and Digit would
        // return ':'. The last digit is written even when it is 0, so zero stays visible.
        characters[index++] = value < 10 && !zeroLeftPadding ? ZERO_WIDTH_SPACE_CHAR : Digit(value / 10);
        characters[index++] = Digit(value % 10);
        token.CopyTo(characters.AsSpan(index));
        index += token.Length;
    }

    public static string FormatDateEurope(DateTime date) => date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>
    /// The arms are tried from the top, and whatever is smaller than the second unit is dropped:
    /// 90061 gives 1 day and 1 hour, without the remaining 61 s. The last arm takes zero and
    /// negative input.
    /// </summary>
    static (Unit Large, Unit Small) LargestUnits(int t, string days, string hours, string minutes, string seconds) => t switch
    {
        >= Day => (new(t / Day, days), new(t % Day / Hour, hours)),
        >= Hour => (new(t / Hour, hours), new(t % Hour / Minute, minutes)),
        > 0 => (new(t / Minute, minutes), new(t % Minute, seconds)),
        _ => (new(0, minutes), new(0, seconds)),
    };

    static char Digit(int value) => (char)(DIGIT_CHAR_OFFSET + value);

    /// <summary>
    /// A text that fills the array exactly gets no end mark, so readers must also accept the
    /// array's end. Otherwise the mark hides what an earlier, longer text left behind.
    /// </summary>
    static void EndText(char[] characters, int length)
    {
        if (length < characters.Length)
            characters[length] = '\0';
    }

    readonly record struct Unit(int Count, string Token);
}
