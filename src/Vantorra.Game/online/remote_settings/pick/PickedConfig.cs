namespace Vantorra.Game.Online;

/// <summary>The configuration in force: the one whose settings file was obtained last.</summary>
public sealed class PickedConfig
{
    public const string PICKED_CONFIG_CACHE_KEY = "RemoteSettingsPickedConfig";

    static readonly AppLocal<PickedConfig?> instance = new();

    public CONFIG_TYPE configType;
    public string baselineId = "";
    public string abTestId = "";
    public string abGroupId = "";
    public string localCacheKey = "";
    public string remoteUrl = "";
    public string etag = "";
    public ModuleConfigTuple[]? moduleConfigTuples;

    /// <summary>Null until a settings file was obtained, in this run or an earlier one.</summary>
    public static PickedConfig? Instance
    {
        get => instance.Value ??= Services.Find<DataCacheLocal>()?.GetObjectOrDefault<PickedConfig>(PICKED_CONFIG_CACHE_KEY);
        set
        {
            instance.Value = value;
            Services.Require<DataCacheLocal>().SetObject(PICKED_CONFIG_CACHE_KEY, value);
        }
    }

    public string ConfigTypeString => field ??= configType.ToString();

    public string ConfigId => field ??= configType == CONFIG_TYPE.BASELINE ? baselineId : $"{abTestId}/{abGroupId}";
}
