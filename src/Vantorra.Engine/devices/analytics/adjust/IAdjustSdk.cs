namespace Vantorra.Engine;

/// <summary>The calls that we make on the Adjust attribution SDK.</summary>
public interface IAdjustSdk
{
    bool IsEnabled { get; }

    /// <summary>Puts the SDK's own component on the object, which is still inactive.</summary>
    void AttachTo(SceneObject owner, bool startManually);

    void Start(AdjustConfig config);

    /// <summary>May be called before the start.</summary>
    void TrackEvent(AdjustEvent tracked);

    void TrackAdRevenue(AdjustAdRevenue revenue);

    void AddSessionCallbackParameter(string key, string value);

    void RemoveSessionCallbackParameter(string key);

    string? GetAdid();

    string? GetIdfa();

    void GetGoogleAdId(Action<string> callback);
}
