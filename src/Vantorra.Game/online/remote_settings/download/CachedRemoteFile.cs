using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Online;

/// <summary>One file from the settings server, as it is kept in the data cache.</summary>
public sealed class CachedRemoteFile
{
    public string data = "";
    public string etag = "";

    /// <summary>In milliseconds since 1970.</summary>
    public long downloadedAt = DataCacheLocal.GetTimeStamp();

    [JsonIgnore]
    public REMOTE_FILE_SOURCE Source { get; set; }

    public string DownloadedAtDate => field ??= downloadedAt < 0 || downloadedAt > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
        ? "N/A"
        : DateTimeOffset.FromUnixTimeMilliseconds(downloadedAt).ToString(CultureInfo.InvariantCulture);
}
