namespace Vantorra.Game.Testers;

/// <summary>The messages and the file of one share, from the console as it is when the share sets out.</summary>
public sealed class ShareTexts(LogSystem console)
{
    const string CodeFence = "```";

    readonly ApplicationIdService? application = Services.Find<ApplicationIdService>();
    readonly DeviceFacts device = Device.Facts;
    readonly DateTime now = Clock.UtcNow;
    readonly LogEntry? openEntry = console.OpenEntry;
    readonly int count = console.logsList.Count();
    readonly string entries = console.logsList.ToString();
    readonly string groupCounts =
        $"(Info: {console._logsInfo.Count} | Warning: {console._logsWarning.Count} | Error/Assert/Exception: {console._logsError.Count})\n";

    public string AppChannel => application == null ? "" : $"app_{application.AppSlug}";

    /// <summary>The message that starts the thread.</summary>
    public string Header =>
        (application == null
            ? ""
            : $"*App:* {application.AppSlug} | *Version:* {application.Version} | *Build:* {application.BuildNumber}\n")
        + (openEntry == null ? $"*Logs Count:* {count}" : $"*Log Type:* {openEntry.GetLogType()}")
        + $" | *From:* {device.Name}";

    /// <summary>The reply that goes before the file; null when no entry is open.</summary>
    public string? OpenEntryReply => openEntry == null ? null : $"{DateAndDevice}{CodeFence}{openEntry}{CodeFence}";

    public string FileName =>
        (application == null ? "logs" : $"logs_{application.Version}({application.BuildNumber})_{application.AppSlug}")
        + $"_{now.Year}_{now.Month}_{now.Day} {now.ToString("hh:mm:ss tt", device.Culture)}";

    public string FileContent =>
        (application == null ? "" : $"App: {application.AppSlug} | Version: {application.Version} | Build: {application.BuildNumber}\n")
        + $"Logs Count: {count} | From: {device.Name}\n{groupCounts}"
        + $"Date: {Date}\nDevice: {device.Model}\nDeviceType: {device.Platform}\nDeviceName: {device.Name}\n"
        + $"{LogList.Separator}{LogList.Separator}{entries}";

    /// <summary>The open entry, or else all entries, as chat text.</summary>
    public string LogsText => openEntry == null
        ? $"*Sharing all logs:*\n\n*Logs Count:* {count}\n{groupCounts}{DateAndDevice}{LogList.Separator}{entries}"
        : $"*Sharing a single log:*\n\n*Log Type:* {openEntry.GetLogType()}\n{DateAndDevice}{LogList.Separator}{openEntry}";

    string Date => now.ToString(device.Culture);

    string DateAndDevice =>
        $"*Date:* {Date}\n*Device:* {device.Model} | *DeviceType:* {device.Platform} | *DeviceName:* {device.Name}\n{LogList.Separator}";
}
