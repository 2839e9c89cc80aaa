/*
 * Formats a duration into one character array shared by the labels, then hands the written part to
 * the label. Each formatting method gets a long enough array from RoomFor, has DateUtilities fill
 * it, and calls SetLabelText, which reads that same array. Because the array is kept between
 * calls, nothing else may format between the filling and the showing.
 */
using System.Text;

namespace Vantorra.Game.Core;

/// <summary>Puts a duration on a label; it allocates only when the shown text changes.</summary>
public static class DateLabelExtensions
{
    const int BuilderCapacity = 128;

    /// <summary>
    /// Starts empty and is replaced only by a longer array, so it can hold remains of an earlier,
    /// longer text.
    /// </summary>
    static readonly AppLocal<char[]> characters = new(() => []);
    static readonly AppLocal<StringBuilder> builder = new(() => new StringBuilder(BuilderCapacity));

    /// <summary>
    /// The cast cuts off the fraction of a second: 59.9 s are formatted as 59.
    /// </summary>
    public static void SetFormattedTimeShortAsText(
        this Label label, TimeSpan span, string? timePrefix = "", string separationToken = ":", bool zeroLeftPadding = true) =>
        label.SetFormattedTimeShortAsText((int)span.TotalSeconds, timePrefix, separationToken, zeroLeftPadding);

    public static void SetFormattedTimeShortAsText(
        this Label label, int seconds, string? timePrefix = "", string separationToken = ":", bool zeroLeftPadding = true)
    {
        char[] room = RoomFor(DateUtilities.GetFormatTimeShortCharArrayLength(separationToken));
        DateUtilities.FormatTimeShortNonAlloc(seconds, room, separationToken, zeroLeftPadding);
        label.SetLabelText(timePrefix);
    }

    public static void SetFormattedTimeAsText(
        this Label label, TimeSpan span, string? timePrefix = "",
        string daysToken = "d",
        string hoursToken = "h",
        string minutesToken = "m",
        string secondsToken = "s",
        bool zeroLeftPadding = false) =>
        label.SetFormattedTimeAsText(
            (int)span.TotalSeconds,
            timePrefix,
            daysToken,
            hoursToken,
            minutesToken,
            secondsToken,
            zeroLeftPadding);

    public static void SetFormattedTimeAsText(
        this Label label, int seconds, string? timePrefix = "",
        string daysToken = "d", string hoursToken = "h", string minutesToken = "m", string secondsToken = "s", bool zeroLeftPadding = false)
    {
        char[] room = RoomFor(DateUtilities.GetFormatTimeCharArrayLength(daysToken, hoursToken, minutesToken, secondsToken));
        DateUtilities.FormatTimeNonAlloc(seconds, room, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);
        label.SetLabelText(timePrefix);
    }

    /// <summary>Shows the duration that was formatted last, after the prefix.</summary>
    public static void SetLabelText(this Label label, string? timePrefix)
    {
        // The text ends at the first null character, or at the array's end if there is none.
        // Without the cut, leftovers behind the text would be shown too.
        ReadOnlySpan<char> text = characters.Value;
        if (text.IndexOf('\0') is >= 0 and var end)
            text = text[..end];

        // Without a prefix the characters go straight to the label. Otherwise the shared builder
        // joins both parts, and is cleared first so that nothing of the previous text stays in
        // front.
        if (string.IsNullOrEmpty(timePrefix))
            label.SetText(text);
        else
            label.SetText(builder.Value.Clear().Append(timePrefix).Append(text));
    }

    /// <summary>
    /// A new array does not take over the old content, so this must be called before the
    /// formatting, not after it.
    /// </summary>
    static char[] RoomFor(int length) => characters.Value.Length >= length ? characters.Value : characters.Value = new char[length];
}
