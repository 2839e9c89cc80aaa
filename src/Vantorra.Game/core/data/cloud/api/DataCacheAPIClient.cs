/*
 * Posts a batch of changed values or asks for all stored ones, both with the player's
 * authorization.
 */
namespace Vantorra.Game.Core;

/// <summary>The routes of the user-data service.</summary>
public sealed class DataCacheAPIClient(DataCacheOnlineConfig config) : QuorApiClient
{
    /// <summary>
    /// Chosen once, at construction; a later change of the settings does not move the client.
    /// </summary>
    protected override string BaseUrl { get; } =
        (QuorvelerChecker.IsQuorveler() ? config.UrlDataStorageDev : config.UrlDataStorage).TrimEnd(Url.PathSeparator);

    public Task<QuorApiResponse<StandardResponse>> SendDirtyKeys(string data)
    {
        var body = GetRequestBody();
        // The batch is JSON text already and travels as one string inside the body.
        body.Add("data", data);
        return SendRequest<StandardResponse>(AuthType.PLAYER, "data/save/multiple", body);
    }

    public Task<QuorApiResponse<DataResponse>> GetAllData()
    {
        var body = GetRequestBody();
        if (config.stringifyDataContent)
            body.Add("stringifyDataContent", "true");
        return SendRequest<DataResponse>(AuthType.PLAYER, "data/get/all", body);
    }
}
