/*
 * Carries one analytics message from the hub to the providers and is reused through a pool. The
 * GetOneAs methods take an instance, set its type and fill in the fields which that type uses;
 * events and transactions are also stamped at that moment. A provider queues a Clone with its own
 * parameters, so each holder can return its item independently. Clear hands the dictionary back
 * and resets the type to UNDEFINED, by which Take recognises an item that is ready for use.
 */
using System.Globalization;

namespace Vantorra.Game.Analytics;

/// <summary>One pooled event, user property or transaction. It owns its parameters, which go back to their pool with it.</summary>
public sealed class AnalyticsObject
{
    /// <summary>
    /// The quoted T is literal, and the four f cut the fraction without rounding: 14:07:09.98765 is
    /// written as 14:07:09.9876. The text carries no time zone.
    /// </summary>
    public const string DATETIME_FORMAT = "yyyy-MM-dd'T'HH:mm:ss.ffff";

    const string TransactionKey = "succeed_transaction";
    const int PoolCapacity = 16;

    static readonly AppLocal<GenericPool<AnalyticsObject>> pool = new(() => new GenericPool<AnalyticsObject>(Clear, PoolCapacity));

    public static GenericPool<AnalyticsObject> POOL => pool.Value;

    public AnalyticsItemType Type { get; set; }

    public IReadOnlyCollection<string>? Providers { get; set; }

    public string? Key { get; set; }

    public string? DateTimeString { get; set; }

    public long ClientTimestamp { get; set; }

    public string? SessionPlayTime { get; set; }

    public string? TotalPlayTime { get; set; }

    public string? TimerDebugInfo { get; set; }

    public float EventValue { get; set; }

    public object? PropertyValue { get; set; }

    public Dictionary<string, object?>? Parameters { get; set; }

    /// <summary>
    /// The item takes over the dictionary itself, not a copy. It must come from ParamDictPool,
    /// since Clear returns it there, and the caller must not use it afterwards.
    /// </summary>
    public static AnalyticsObject GetOneAsEvent(
        string eventName, float value, Dictionary<string, object?> parameters, IReadOnlyCollection<string>? providers)
    {
        var item = Take(AnalyticsItemType.EVENT, eventName);
        item.EventValue = value;
        item.AppendEventProperties(parameters, providers);
        return item;
    }

    /// <summary>
    /// Gets no stamp and no parameters: DateTimeString and Parameters stay null, and
    /// ClientTimestamp stays 0.
    /// </summary>
    public static AnalyticsObject GetOneAsUserProperty(string propertyName, object? value, IReadOnlyCollection<string>? providers)
    {
        var item = Take(AnalyticsItemType.USER_PROPERTY, propertyName);
        item.PropertyValue = value;
        item.Providers = providers;
        return item;
    }

    /// <summary>
    /// The key is the same for each transaction and EventValue stays 0; what was bought stands in
    /// the parameters. These are taken over as in GetOneAsEvent.
    /// </summary>
    public static AnalyticsObject GetOneAsTransaction(Dictionary<string, object?> parameters, IReadOnlyCollection<string>? providers)
    {
        var item = Take(AnalyticsItemType.TRANSACTION, TransactionKey);
        item.AppendEventProperties(parameters, providers);
        return item;
    }

    public static AnalyticsObject Clear(AnalyticsObject item)
    {
        item.Clear();
        return item;
    }

    /// <summary>Stamps the item with the date and the play times.</summary>
    public void AppendEventProperties(Dictionary<string, object?> parameters, IReadOnlyCollection<string>? providers)
    {
        // May be null, as events can be created before the services run. The session time then
        // becomes "0" and the total comes from the cached value.
        var session = Services.Find<SessionUtilities>();
        DateTimeString = DateUtilities.GetTodayUtc().ToString(DATETIME_FORMAT, CultureInfo.InvariantCulture);
        ClientTimestamp = DateUtilities.GetTimestampMillisecondsUtc();
        // The invariant culture keeps numbers alike on every device, with a point and not a comma
        // before a fraction.
        SessionPlayTime = (session?.GetSessionPlayTime() ?? 0).ToString(CultureInfo.InvariantCulture);
        TotalPlayTime = (session?.GetTotalPlayTime() ?? SessionUtilities.GetCachedTotalPlayTime()).ToString(CultureInfo.InvariantCulture);
        TimerDebugInfo = DescribeClocks();
        Parameters = parameters;
        Providers = providers;
    }

    public void Clear()
    {
        // Returned before the reference is dropped below. Because Parameters is null afterwards, a
        // second Clear cannot return the same dictionary twice.
        if (Parameters != null)
            AnalyticsCenter.ParamDictPool.ReturnOne(Parameters);

        Type = AnalyticsItemType.UNDEFINED;
        Providers = null;
        Key = DateTimeString = SessionPlayTime = TotalPlayTime = TimerDebugInfo = null;
        ClientTimestamp = 0;
        EventValue = 0;
        PropertyValue = null;
        Parameters = null;
    }

    /// <summary>The play times are not copied: by the time an item is cloned they stand in its parameters.</summary>
    public AnalyticsObject Clone()
    {
        // The providers and the property value are shared with the source, but the parameters are
        // copied: with a shared dictionary, clearing one item would take it from the other.
        var clone = Take(Type, Key);
        clone.Providers = Providers;
        clone.DateTimeString = DateTimeString;
        clone.ClientTimestamp = ClientTimestamp;
        clone.EventValue = EventValue;
        clone.PropertyValue = PropertyValue;
        clone.Parameters = AnalyticsCenter.ParamDictPool.GetCopyOf(Parameters);
        return clone;
    }

    public string ToShortString() => Type switch
    {
        AnalyticsItemType.USER_PROPERTY =>
            $"AnalyticsObject used as userProperty with eventName \"{Key}\", value \"{PropertyValue.ToStringInvariantCulture()}\".",
        AnalyticsItemType.EVENT =>
            $"AnalyticsObject used as event with eventName \"{Key}\", value \"{EventValue.ToStringInvariantCulture()}\", {DescribeStamp()}",
        AnalyticsItemType.TRANSACTION => $"AnalyticsObject used as transaction with {DescribeStamp()}",
        _ => "AnalyticsObject with type set to undefined, thus unused.",
    };

    /// <summary>
    /// Adds the target providers to the short text; null is shown as an empty list.
    /// </summary>
    public override string ToString() =>
        Type == AnalyticsItemType.UNDEFINED
            ? ToShortString()
            : $"{ToShortString()} Trying to send to [{string.Join(", ", Providers ?? [])}].";

    static AnalyticsObject Take(AnalyticsItemType type, string? key)
    {
        var item = POOL.GetOne();
        // A type other than UNDEFINED marks an item that still carries old content, which would
        // otherwise leak into the new message.
        if (item.Type != AnalyticsItemType.UNDEFINED)
            item.Clear();
        item.Type = type;
        item.Key = key;
        return item;
    }

    static string DescribeClocks()
    {
        // The static clocks are read only if a GameTimer is found; otherwise the three take their
        // default values, and the real time still follows them.
        var (played, away, real) = Services.Find<GameTimer>() == null
            ? default
            : (GameTimer.GetTimeSinceReset(), GameTimer.GetTimeSpentBackgroundSinceReset(), GameTimer.GetRealtimeSinceReset());
        return string.Create(CultureInfo.InvariantCulture, $"{played} - {away} - {real} - {(float)Time.RealTime}");
    }

    string DescribeStamp()
    {
        // The doubled braces print as single ones, so the parameter id with value 7 reads {id:7}.
        // Null parameters give an empty list.
        var entries = Parameters?.Select(entry => $"{{{entry.Key}:{entry.Value.ToStringInvariantCulture()}}}") ?? [];
        return $"date \"{DateTimeString}\" and parameters [{string.Join(", ", entries)}].";
    }
}
