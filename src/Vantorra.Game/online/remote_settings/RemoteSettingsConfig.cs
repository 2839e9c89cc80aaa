/*
 * Builds the addresses of the remote settings files, and holds the timeout and the built-in
 * settings text. OnInit has to run before use, since it trims the base address and may load the
 * built-in text from a file. The file methods go through TryGetAppUrl, which checks the
 * application id and the base before joining them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Game.Online;

/// <summary>Where the remote settings are, and what holds without them.</summary>
public sealed class RemoteSettingsConfig : AssetSingleton<RemoteSettingsConfig>, IAssetSingleton
{
    public const string BaseUrlSetting = "remoteSettings.url";
    public const int DEFAULT_WEB_REQUEST_TIMEOUT_SECONDS = 15;

    public string baseUrl = DEFAULT_BASEURL;
    public int webRequestTimeoutSeconds = DEFAULT_WEB_REQUEST_TIMEOUT_SECONDS;

    /// <summary>The settings text for when no file can be had.</summary>
    public string defaultBaselineData = "";

    /// <summary>A content file that holds <see cref="defaultBaselineData"/>, so that it can be written as plain JSON.</summary>
    public string defaultBaselineFile = "";

    public static string DEFAULT_BASEURL => DeploymentSettings.Current[BaseUrlSetting];

    public void OnInit()
    {
        // The parts are joined with a slash of their own, so a trailing one here would be doubled.
        baseUrl = baseUrl.TrimEnd('/');
        // A named file wins over text that was set directly.
        if (defaultBaselineFile.Length > 0)
            defaultBaselineData = Content.ReadText(defaultBaselineFile);
    }

    public bool TryGetAppUrl([NotNullWhen(true)] out string? url, [NotNullWhen(false)] out string? error)
    {
        var identity = ApplicationIdSettings.GetSettings();
        // The cases run in order, so the last one can rely on a present, non-empty id. Exactly one
        // of url and error ends up null.
        error = identity switch
        {
            null => "applicationIdSettings is null",
            { EntityId: "" } => "entityId is null or empty",
            _ => WebRequest.IsAddress(baseUrl) ? null : "baseUrl is not an HTTP address",
        };
        url = error == null ? $"{baseUrl}/{identity!.EntityId}" : null;
        return error == null;
    }

    public bool TryGetSegmentationFileUrl([NotNullWhen(true)] out string? url) => TryGetFileUrl("segmentation.json", out url);

    public bool TryGetDefaultBaselineUrl([NotNullWhen(true)] out string? url) => TryGetFileUrl("baselines/default.json", out url);

    bool TryGetFileUrl(string path, [NotNullWhen(true)] out string? url)
    {
        url = TryGetAppUrl(out string? appUrl, out _) ? $"{appUrl}/{path}" : null;
        return url != null;
    }
}
