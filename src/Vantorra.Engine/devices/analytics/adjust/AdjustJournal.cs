namespace Vantorra.Engine;

/// <summary>Stands in for Adjust: it notes events and ad revenues and, having no server to ask, knows no device ids.</summary>
public sealed class AdjustJournal : SdkJournal<object>, IAdjustSdk
{
    readonly Dictionary<string, string> sessionParameters = [];

    public AdjustConfig? Config { get; private set; }

    public IReadOnlyDictionary<string, string> SessionParameters => sessionParameters;

    public bool IsEnabled => Config != null;

    public void AttachTo(SceneObject owner, bool startManually)
    {
        // A journal needs no frame callbacks.
    }

    public void Start(AdjustConfig config) => Config = config;

    public void TrackEvent(AdjustEvent tracked) => Note(tracked);

    public void TrackAdRevenue(AdjustAdRevenue revenue) => Note(revenue);

    public void AddSessionCallbackParameter(string key, string value) => sessionParameters[key] = value;

    public void RemoveSessionCallbackParameter(string key) => sessionParameters.Remove(key);

    public string? GetAdid() => null;

    public string? GetIdfa() => null;

    public void GetGoogleAdId(Action<string> callback) => callback("");
}
