using System.Text;
using System.Text.Json;

namespace Vantorra.Engine;

/// <summary>Stands in where nothing delivers notifications: it keeps the channel and the waiting ones in the data folder.</summary>
public sealed class NotificationFile : INotifications
{
    public const string FileName = "notifications.json";

    bool hasFailed;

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

    void Change(Func<Contents, Contents> change)
    {
        string text = RecordJson.Write(change(Read()));
        if (text == DataFiles.ReadText(FileName))
            return;

        try
        {
            PrivateFile.Replace(DataFiles.FullPath(FileName), Encoding.UTF8.GetBytes(text), App.Current.Host.SyncsFiles);
            hasFailed = false;
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            // Every loss of focus writes, so a full disk would otherwise fill the log.
            if (!hasFailed)
                Log.Error($"Could not write {FileName}; the reminders are kept again once a write succeeds. {exception.Message}");
            hasFailed = true;
        }
    }

    sealed record Contents
    {
        public NotificationChannel? Channel { get; init; }

        public ScheduledNotification[] Pending { get; init; } = [];
    }
}
