/*
 * Passes static reads and writes on to one controller, which Init creates and ResetService
 * removes. Without a controller, writes do nothing, reads give null and CanShareData is false. The
 * controller that Init installs keeps nothing, so callers should ask CanShareData before relying
 * on a value.
 */
using System.Globalization;

namespace Vantorra.Game.Core;

/// <summary>Values shared with the maker's other applications on the device, where the platform allows that.</summary>
public sealed class SharedData : IService
{
    const string OverTheAirSuffix = ".ota";

    static readonly AppLocal<ISharedDataController?> _controller = new();

    public static bool CanShareData() => _controller.Value?.CanShareData() ?? false;

    public static void SetString(string key, string value) => _controller.Value?.SetString(key, value);

    public static string? GetString(string key) => _controller.Value?.GetString(key);

    public static void SetInt(string key, int value) => _controller.Value?.SetInt(key, value);

    public static int? GetInt(string key) => _controller.Value?.GetInt(key);

    public static void SetFloat(string key, float value) => _controller.Value?.SetFloat(key, value);

    public static float? GetFloat(string key) => _controller.Value?.GetFloat(key);

    public static void SetJSON(string key, JsonNode? node) => SetString(key, node.ToJson());

    public static JsonNode? GetJSON(string key) => Json.Parse(GetString(key));

    public ServiceStatus Init()
    {
        // The controller has to be in place before SaveVersion, whose writes would otherwise be
        // dropped silently.
        _controller.Value = new AndroidController();
        _controller.Value.Init();
        // Publishing is optional: without the service, Init still succeeds. If the service is
        // found, it must have started, because its properties throw before that.
        if (Services.Find<ApplicationIdService>() is { } application)
            SaveVersion(application);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        // Reset comes first, as the controller can no longer be reached here once the reference is
        // cleared.
        _controller.Value?.Reset();
        _controller.Value = null;
    }

    static void SaveVersion(ApplicationIdService application)
    {
        bool isOverTheAir = application.PackageIdentifier.EndsWith(OverTheAirSuffix, StringComparison.Ordinal);
        string slug = isOverTheAir ? application.AppSlug + OverTheAirSuffix : application.AppSlug;
        SetString(slug + "_version", application.Version);
        // The build number is stored as text, so it is to be read with GetString and not GetInt.
        // The invariant culture keeps its form the same on every device.
        SetString(slug + "_build", application.BuildNumber.ToString(CultureInfo.InvariantCulture));
    }
}
