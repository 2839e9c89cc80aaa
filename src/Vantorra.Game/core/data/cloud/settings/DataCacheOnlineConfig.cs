namespace Vantorra.Game.Core;

/// <summary>When the cloud copy sends and fetches, and whose value wins.</summary>
public sealed class DataCacheOnlineConfig : AssetSingleton<DataCacheOnlineConfig>, IAssetSingleton
{
    public bool fetchOnlineDataAtStart = true;
    public bool uploadDataAfterUnfocus;
    public bool stringifyDataContent;

    /// <summary>A change this many seconds after the last batch starts the next; negative turns that off.</summary>
    public float autoSendDelay = 10;

    /// <summary>This many changes start a batch; negative turns that off.</summary>
    public int autoSendUpdateCount = 10;

    public OnlineDataAuthorityType authorityType = OnlineDataAuthorityType.ClientAuthority;
    public List<KeyComparerEntry> gameKeyComparers = [];

    /// <summary>Where a restore must not go by the kind of the values alone.</summary>
    public List<RestoreRuleEntry> restoreRules = [];

    // Carried in the settings; nothing reads them.
    public bool debugEnabled = true;
    public bool failInitIfNoInternet;
    public bool deleteLocalDataOnAccountChange = true;

    public string UrlDataStorage => DeploymentSettings.Current["data.url"];

    public string UrlDataStorageDev => DeploymentSettings.Current["data.devUrl"];

    public void OnInit()
    {
    }
}
