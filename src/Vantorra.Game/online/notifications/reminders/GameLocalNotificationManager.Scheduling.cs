/*
 * Queues reminders in two lists and turns them into Notif entries on the caller's list.
 * High-priority ones take a fixed slot, which sets their delay and id, while low-priority ones
 * bring their own start. The two private schedule methods read the lists once the reminders are
 * composed, and ScheduleNotifications then clears both, so each run starts empty. Both paths meet
 * in ScheduleComplexNotification.
 */
namespace Vantorra.Game.Online;

// When the reminders go out.
public sealed partial class GameLocalNotificationManager
{
    /// <summary>
    /// Kept in step with both arrays of seconds and with NotificationPrio: slot 3 is "1week" and
    /// 604,800 seconds. A new slot needs an entry in each of them.
    /// </summary>
    public static readonly IReadOnlyList<string> NotificationIdList = ["24h", "48h", "72h", "1week", "default"];

    static readonly int[] SlotSeconds =
        [NotificationTiming.First, NotificationTiming.Second, NotificationTiming.Third, NotificationTiming.Fourth, NotificationTiming.Default];

    static readonly int[] DebugSlotSeconds =
        [NotificationTimingDebug.First, NotificationTimingDebug.Second, NotificationTimingDebug.Third, NotificationTimingDebug.Fourth, NotificationTimingDebug.Default];

    readonly List<MyNotification> highPrio = [];
    readonly List<MyNotification> lowPrio = [];

    /// <summary>
    /// The number already queued is the next free slot: two queued give 2, the 72h slot. From four
    /// on it stays at Default, which LaunchPrioritizedNotification turns away.
    /// </summary>
    public int GetNextPrioNotificationLevel() => Math.Min(highPrio.Count, (int)NotificationPrio.Default);

    public NotificationInfos GetNotificationInfos(int slot, bool debug)
    {
        // Slots past the end share the last entry, so 7 becomes 4; callers must not pass a
        // negative one.
        slot = Math.Min(slot, (int)NotificationPrio.Default);
        return new NotificationInfos((debug ? DebugSlotSeconds : SlotSeconds)[slot], NotificationIdList[slot]);
    }

    /// <param name="id">Any text gives the reminder its slot's id; an empty one leaves it without.</param>
    public void AddHighPrioNotification(string message, int slot, string title, string id, string color, bool debug)
    {
        var infos = GetNotificationInfos(slot, debug);
        highPrio.Add(new MyNotification(infos.start_seconds, id.Length == 0 ? "" : infos.id, message, title, ParseColor(color)));
    }

    public void LaunchPrioritizedNotification(string message, int slot, string title, string id, string color, bool debug)
    {
        if (slot <= (int)NotificationPrio.LowNotif)
            AddHighPrioNotification(message, slot, title, id, color, debug);
    }

    public void AddLowPrioNotification(int startSeconds, string message, string title, string id, string color) =>
        lowPrio.Add(new MyNotification(startSeconds, id, message, title, ParseColor(color)));

    public void AddLowPrioRepeatableNotification(int startSeconds, string message, string title, string id, string color)
    {
        // With a count of 3 and a start of 3,600, the copies start at 3,600, 90,000 and 176,400
        // seconds; a count of zero queues none.
        for (int day = 0; day < daysCountToReTriggerNotifications; day++)
            AddLowPrioNotification(startSeconds + day * (int)TimeSpan.SecondsPerDay, message, title, id, color);
    }

    public void ScheduleNotification(List<Notif> list, MyNotification reminder) =>
        ScheduleComplexNotification(list, reminder.StartSeconds, reminder.Id, reminder.Msg, reminder.Color, reminder.Icon, reminder.Title);

    public void ScheduleComplexNotification(
        List<Notif> list,
        int startSeconds,
        string id,
        string message,
        Color color,
        string icon,
        string title) =>
        list.Add(new Notif(startSeconds, TIME_UNITS.Seconds, title, message, id) { color = color, smallIcon = icon });

    public void ScheduleColoredNotification(List<Notif> list, int startSeconds, string id, string message, Color color, string title) =>
        ScheduleComplexNotification(list, startSeconds, id, message, color, "", title);

    /// <summary>Despite its name, true when the reminder starts only after that period.</summary>
    public bool IsInCurrentDayPeriod(MyNotification reminder, int dayPeriod) =>
        reminder.StartSeconds - dayPeriod * TimeSpan.SecondsPerDay >= TimeSpan.SecondsPerDay;

    static Color ParseColor(string text) => Color.TryParse(text, out var color) ? color : Color.Black;

    void ScheduleHighPrio(List<Notif> list)
    {
        foreach (var reminder in highPrio)
            ScheduleNotification(list, reminder with { Icon = notifIcon });
    }

    // The first one always goes out; the others keep their distance and each day's cap.
    void ScheduleLowPrio(List<Notif> list)
    {
        MyNotification? last = null;
        int day = 0;
        int countInDay = 0;
        // Sorted first, because the gap and the day counter only look back to the last reminder
        // scheduled.
        foreach (var reminder in lowPrio.OrderBy(reminder => reminder.StartSeconds))
        {
            if (last != null)
            {
                // With a gap of 4 hours and a cap of 2, starts at 1h, 3h, 6h, 12h and 25h leave
                // 1h, 6h and 25h: 3h is too close, 12h is over the cap, and 25h opens day 1 with a
                // fresh count.
                if (reminder.StartSeconds - last.StartSeconds < minHourToSendNotification * TimeSpan.SecondsPerHour)
                    continue;
                if (IsInCurrentDayPeriod(reminder, day))
                    (day, countInDay) = (day + 1, 0);
                else if (countInDay >= maxNotificationPerDay)
                    continue;
            }

            ScheduleNotification(list, reminder with { Icon = notifIcon });
            last = reminder;
            countInDay++;
        }
    }
}
