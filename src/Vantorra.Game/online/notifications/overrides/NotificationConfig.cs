/*
 * Keeps the remote record as raw text and numbers, and turns the unit and date into typed values
 * when they are first read. LocalNotificationsRemoteController uses those values to change a
 * notification, and IsComplete to decide whether the record can stand as a new one.
 */
using System.Globalization;

namespace Vantorra.Game.Online;

/// <summary>A notification, or a change to one, as the remote settings give it.</summary>
public sealed class NotificationConfig
{
    const string UtcSuffix = ".000Z";

    public int duration;
    public string timeUnit = "";
    public string date = "";

    /// <summary>The date is the player's wall-clock time, although it is written like a UTC one.</summary>
    public bool isLocalDate;

    public string title = "";
    public string message = "";
    public string callbackData = "";

    /// <summary>
    /// Once parsed, a value is kept, so the text fields must be filled before TimeUnit or Date is
    /// read.
    /// </summary>
    TIME_UNITS? parsedUnit;
    DateTime? parsedDate;

    public TIME_UNITS TimeUnit => parsedUnit ??= ParseUnit();

    /// <summary>In local time.</summary>
    public DateTime? Date => parsedDate ??= ParseDate();

    public bool HasTimeTrigger => (duration > 0 && TimeUnit != TIME_UNITS.None) || Date != null;

    /// <summary>
    /// The title is not required, but a trigger, a message and callback data are.
    /// </summary>
    public bool IsComplete => HasTimeTrigger && message.Length > 0 && callbackData.Length > 0;

    public override string ToString() =>
        $"Duration: {duration}, TimeUnit: {timeUnit}, Date: {date}, Title: {title}, Message: {message}, CallbackData: {callbackData}";

    TIME_UNITS ParseUnit()
    {
        if (timeUnit.Length == 0)
            return TIME_UNITS.None;
        if (Enum.TryParse(timeUnit, ignoreCase: true, out TIME_UNITS unit))
            return unit;

        // Falls back to Seconds rather than None, so a positive duration still counts as a
        // trigger.
        QuorLog.Error(LocalNotificationsService.LOG_EMITTER_ID, $"Failed parsing time unit {timeUnit}");
        return TIME_UNITS.Seconds;
    }

    DateTime? ParseDate()
    {
        if (date.Length == 0)
            return null;

        // Without the suffix the parsed time has no zone and is returned unchanged. For
        // "18:00:00.000Z", a local date means 18:00 on the player's clock; otherwise it means
        // 18:00 UTC, which is converted below.
        string text = isLocalDate ? date.Replace(UtcSuffix, "") : date;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var parsed))
            return parsed.Kind == DateTimeKind.Utc ? Clock.ToLocal(parsed) : parsed;

        QuorLog.Error(LocalNotificationsService.LOG_EMITTER_ID, $"Failed parsing date {text}");
        return null;
    }
}
