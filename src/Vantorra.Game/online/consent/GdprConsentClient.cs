/*
 * Sends the player's answers, with the popup version, tracking limit, time and language, to the
 * consent service, and turns any reply but success into an exception.
 */
using System.Globalization;

namespace Vantorra.Game.Online;

/// <summary>The route of the consent service.</summary>
public sealed class GdprConsentClient : QuorApiClient
{
    public const string UrlSetting = "consent.url";

    readonly string _baseUrl = DeploymentSettings.Current[UrlSetting].TrimEnd('/');

    protected override string BaseUrl => _baseUrl;

    /// <param name="consentMap">As <see cref="ConsentStorage.GetJson"/> writes it.</param>
    /// <exception cref="IOException">The service did not take the answers.</exception>
    public async Task<bool> SendData(string consentMap, string popupVersion, bool lat, string language)
    {
        // The time is written in the clock's zone with its offset, so the instant survives: noon
        // UTC in a zone two hours ahead becomes 14:00:00.0000000+02:00.
        var now = TimeZoneInfo.ConvertTime(new DateTimeOffset(Clock.UtcNow), Clock.Zone);
        var body = GetRequestBody();
        body.Add("user_consent", consentMap);
        body.Add("popup_version", popupVersion);
        body.Add("lat_user", lat ? "true" : "false");
        body.Add("answer_date", now.ToString("O", CultureInfo.InvariantCulture));
        body.Add("language", language);

        var response = await SendRequest<GdprConsent>(AuthType.PLAYER, "consent/set", body);
        // GDPRManager.Upload catches this exception type, so a failed upload ends there as a
        // warning.
        if (response.Status != ResponseStatus.SUCCESS)
            throw new IOException($"Failed to get data, response: {response}");
        return true;
    }
}
