/*
 * Forwards each call, arguments unchanged, to the method of the same name on the label. The
 * methods here take the label as an ordinary first parameter, without "this"; adding it would make
 * them candidates for their own inner calls, which could then be ambiguous or recurse.
 */
namespace Vantorra.Game.UI;

/// <summary>The interface's name for <see cref="DateLabelExtensions"/>, whose methods can be called on a label directly.</summary>
public static class TimeLabelExtensions
{
    public static void SetFormattedTimeShortAsText(
        Label label,
        TimeSpan duration,
        string timePrefix,
        string separationToken,
        bool zeroLeftPadding) =>
        label.SetFormattedTimeShortAsText(duration, timePrefix, separationToken, zeroLeftPadding);

    /// <summary>
    /// The type of the duration picks the overload: whole seconds come here, a TimeSpan goes to the
    /// one above, and each is passed on without conversion.
    /// </summary>
    public static void SetFormattedTimeShortAsText(
        Label label,
        int seconds,
        string timePrefix,
        string separationToken,
        bool zeroLeftPadding) =>
        label.SetFormattedTimeShortAsText(seconds, timePrefix, separationToken, zeroLeftPadding);

    public static void SetFormattedTimeAsText(
        Label label,
        TimeSpan duration,
        string timePrefix,
        string daysToken,
        string hoursToken,
        string minutesToken,
        string secondsToken,
        bool zeroLeftPadding) =>
        label.SetFormattedTimeAsText(duration, timePrefix, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);

    /// <summary>
    /// Takes a separate token for each unit, where the short form has one separator for all.
    /// </summary>
    public static void SetFormattedTimeAsText(
        Label label,
        int seconds,
        string timePrefix,
        string daysToken,
        string hoursToken,
        string minutesToken,
        string secondsToken,
        bool zeroLeftPadding) =>
        label.SetFormattedTimeAsText(seconds, timePrefix, daysToken, hoursToken, minutesToken, secondsToken, zeroLeftPadding);

    public static void SetLabelText(Label label, string timePrefix) => label.SetLabelText(timePrefix);
}
