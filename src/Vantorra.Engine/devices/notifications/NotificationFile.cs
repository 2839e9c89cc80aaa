using System.Text.Json;

namespace Vantorra.Engine;

/// <summary>Stands in where nothing delivers notifications: it keeps the channel and the waiting ones in the data folder.</summary>
public sealed class NotificationFile : INotifications
{
    public const string FileName = "notifications.json";

    /// <summary>Set by a host to act as if a notification with this data had opened the app.</summary>
    public string? OpeningData { get; set; }

    public NotificationChannel? Channel => Read().Channel;

    public IReadOnlyList<ScheduledNotification> Pending => Read().Pending;

    public void RegisterChannel(NotificationChannel channel) => Change(kept => kept with { Channel = channel });

    public void Schedule(IEnumerable<ScheduledNotification> notifications) =>
        Change(kept => kept with { Pending = [.. kept.Pending, .. notifications] });

    public void CancelAll() => Change(kept => kept with { Pending = [] });

    public string? TakeOpeningData()
    {
        string? data = OpeningData;
        OpeningData = null;
        return data;
    }

    static Contents Read()
    {
        try
        {
            return RecordJson.Read<Contents>(DataFiles.ReadText(FileName)) ?? new Contents();
        }
        catch (JsonException)
        {
            Log.Warning($"{FileName} is damaged, and counts as empty.");
            return new Contents();
        }
    }

    static void Change(Func<Contents, Contents> change)
    {
        string text = RecordJson.Write(change(Read()));
        if (text != DataFiles.ReadText(FileName))
            DataFiles.WriteText(FileName, text);
    }

    sealed record Contents
    {
        public NotificationChannel? Channel { get; init; }

        public ScheduledNotification[] Pending { get; init; } = [];
    }
}
