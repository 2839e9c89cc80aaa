/*
 * Edits a list of notifications in place according to the remote configuration. Init fetches that
 * configuration and must run before ApplyRemoteSettings, which otherwise finds nothing to do.
 * Records are paired with notifications by equal callback data: additions change a match or create
 * a new entry, then removals take entries out.
 */
namespace Vantorra.Game.Online;

/// <summary>Applies the remote settings' additions, overrides and removals, which are read once in a run.</summary>
public sealed class LocalNotificationsRemoteController
{
    LocalNotificationsConfig config = new();

    public bool hasRemoteData => config.notificationsToAdd.Length > 0 || config.notificationsToRemove.Length > 0;

    /// <summary>
    /// Without the service, or with no section in its answer, the empty default stays and nothing
    /// is applied.
    /// </summary>
    public void Init() =>
        config = Services.Find<RemoteSettingsService>()?.GetConfig<LocalNotificationsConfigFile>().local_notifications ?? config;

    public void ApplyRemoteSettings(List<Notif> notifs)
    {
        if (!hasRemoteData)
            return;

        // Additions come first, so a notification named in both lists ends up removed.
        foreach (var addition in Addressed(config.notificationsToAdd))
        {
            // A change to a known notification may be partial; only a new one must be complete.
            if (Find(notifs, addition) is { } known)
                Override(known, addition);
            else if (addition.IsComplete)
                notifs.Add(Create(addition));
        }

        foreach (var removal in Addressed(config.notificationsToRemove))
        {
            if (Find(notifs, removal) is { } known)
                notifs.Remove(known);
        }
    }

    /// <summary>
    /// Drops null records and those without callback data, which could not be told apart.
    /// </summary>
    static IEnumerable<NotificationConfig> Addressed(NotificationConfig?[] records) =>
        records.OfType<NotificationConfig>().Where(record => record.callbackData.Length > 0);

    static Notif? Find(List<Notif> notifs, NotificationConfig record) => notifs.Find(notif => notif.callbackData == record.callbackData);

    /// <summary>
    /// A readable date takes precedence over the duration when both are given.
    /// </summary>
    static Notif Create(NotificationConfig record) => record.Date is { } date
        ? new Notif(date, record.title, record.message, record.callbackData)
        : new Notif(record.duration, record.TimeUnit, record.title, record.message, record.callbackData);

    // The notification keeps its kind, so a date does not move one that counts from leaving.
    static void Override(Notif notif, NotificationConfig record)
    {
        // Zero, None, null and empty text mean "leave as it is": a record with only a title
        // changes only the title. A unit that cannot be parsed reads as Seconds and is therefore
        // applied.
        if (record.duration > 0)
            notif.duration = record.duration;
        if (record.TimeUnit != TIME_UNITS.None)
            notif.timeUnit = record.TimeUnit;
        if (record.Date is { } date)
            notif.date = date;
        if (record.title.Length > 0)
            notif.title = record.title;
        if (record.message.Length > 0)
            notif.message = record.message;
    }
}
