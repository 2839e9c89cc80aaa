namespace Vantorra.Game.Online;

/// <summary>Downloads one file if it has changed, and answers the last good copy when the server has no better one in time.</summary>
public sealed class CachedRemoteFileGetter(string url, string cacheKey, int downloadTimeoutSeconds)
{
    const int NotModified = 304;

    readonly DataCacheLocal dataCache = Services.Require<DataCacheLocal>();

    /// <summary>Keeps such things as a hotspot's login page from replacing the last good copy.</summary>
    public Func<string, bool> IsReadable { get; init; } = RemoteJson.IsObject;

    /// <param name="fileId">Names the file in the codes that are added to <paramref name="initIssues"/>.</param>
    public async Task<CachedRemoteFile?> GetData(string fileId, List<string> initIssues)
    {
        var cached = dataCache.GetObjectOrDefault<CachedRemoteFile>(cacheKey, isSound: copy => IsReadable(copy.data));
        double deadline = Time.RealTime + downloadTimeoutSeconds;

        // A download that loses goes on, so that a late file serves the next start.
        var download = DownloadRemoteFile(cached, fileId, initIssues);
        download.HandleBackgroundException();
        await Task.WhenAny(download, Delay.Seconds(downloadTimeoutSeconds));
        if (download is { IsCompletedSuccessfully: true, Result: { data.Length: > 0 } fresh })
            return fresh;

        // The clock decides, because the request's own time-out ends in the same frame as the delay.
        cached?.Source = Time.RealTime >= deadline
            ? REMOTE_FILE_SOURCE.DATA_CACHE_REFRESH_TIMED_OUT
            : REMOTE_FILE_SOURCE.DATA_CACHE_REFRESH_FAILED;
        return cached;
    }

    public void ClearLocalData() => dataCache.DeleteKey(cacheKey);

    async Task<CachedRemoteFile?> DownloadRemoteFile(CachedRemoteFile? cached, string fileId, List<string> issues)
    {
        using var request = new WebRequest("GET", url) { Timeout = downloadTimeoutSeconds }.SetHeader("Accept", "application/json");
        if (cached is { etag.Length: > 0 })
            _ = request.SetHeader("If-None-Match", cached.etag);

        await request.Send();
        if (request.Result != WebResult.Success)
        {
            QuorLog.Error(
                RemoteSettingsService.LOG_EMITTER_ID_CONST,
                $"DownloadRemoteFile failed from url \"{url}\". Request result: {request.Result} ({request.ResponseCode}), error: {request.Error}, content: {request.Text}");
            issues.Add($"FAILED_DOWNLOADING_{fileId}_{request.Error}");
            return null;
        }

        bool isUnchanged = request.ResponseCode == NotModified;
        issues.Add(fileId + (isUnchanged ? "_NOT_MODIFIED" : "_MODIFIED"));
        var file = isUnchanged ? Renewed(cached) : Received(request);
        if (file.data.Length == 0)
            issues.Add($"{fileId}_IS_EMPTY");
        else
            dataCache.SetObject(cacheKey, file);
        return file;
    }

    static CachedRemoteFile Renewed(CachedRemoteFile? cached) => new()
    {
        data = cached?.data ?? "",
        etag = cached?.etag ?? "",
        Source = REMOTE_FILE_SOURCE.DATA_CACHE_UNCHANGED,
    };

    CachedRemoteFile Received(WebRequest request) => new()
    {
        data = IsReadable(request.Text) ? request.Text : "",
        etag = request.GetResponseHeader("etag") ?? "",
        Source = REMOTE_FILE_SOURCE.INTERNET,
    };
}
