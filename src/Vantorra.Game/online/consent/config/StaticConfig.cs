/*
 * Holds the fixed side of the consent popup, which GdprConfig owns and combines with its
 * translated texts. Purposes name their partners and text keys, GetPartnerUrl finds a partner's
 * address in the list loaded from the partners file, and GetFont picks a font for the languages
 * listed here. Partners are matched by name alone, ignoring case, so a name has to be spelt alike
 * in both lists.
 */
using static Vantorra.Game.Online.ConsentStorage;

namespace Vantorra.Game.Online;

/// <summary>What the consent popup asks about in every language: the purposes and their partners.</summary>
public sealed class StaticConfig
{
    const string PartnersFile = "settings/GDPRInternal/Partners.json";

    readonly IReadOnlyList<PartnerConfig> _partners = Content.Load<PartnerConfig[]>(PartnersFile);

    readonly IReadOnlyList<CustomFont> _customFonts =
    [
        new("zh", "NotoSansTC-Regular SDF"),
        new("ko", "NotoSansKR-Regular SDF"),
        new("ja", "NotoSansJP-Regular SDF"),
    ];

    public string TermsLink => "https://quorvel.example/terms";

    public string PrivacyPolicyLink => "https://quorvel.example/privacy";

    /// <summary>
    /// ThirdPartyAnalytics and InAppMonetisation are the two a player can decline; the others have
    /// no optionalFor and are stored as mandatory.
    /// </summary>
    public IReadOnlyList<PurposeConfig> Purposes { get; } =
    [
        Purpose(ConsentKeys.DebugMaintain, ["Helpshift", "Keywords"]),
        Purpose(ConsentKeys.FirstPartyAnalytics, []),
        Purpose(ConsentKeys.ThirdPartyAnalytics, ["Adjust", "Firebase", "GameAnalytics"], optionalFor: "ANALYTICS_CENTER"),
        Purpose(
            ConsentKeys.InAppMonetisation,
            [
                "AdColony", "Adnet.qq", "Applovin", "Chartboost", "Pangle", "Facebook", "Fyber", "Google AdMob", "InMobi",
                "IronSource", "Mintegral", "MyTarget", "Ogury", "TapJoy", "Brindlework", "Vungle", "Yandex",
            ],
            optionalFor: "ADS_MANAGER"),
        Purpose(ConsentKeys.UserAcquisition, ["AdColony", "Applovin", "Chartboost", "IronSource", "Mintegral", "TapJoy", "Vungle"]),
        Purpose(ConsentKeys.RevenueAttribution, ["Adjust", "Firebase", "Applovin", "Quoralytics"]),
        Purpose(ConsentKeys.InstallAttribution, ["Adjust", "Applovin", "Quoralytics"]),
        Purpose(ConsentKeys.ProductFunctionality, []),
    ];

    /// <summary>
    /// A culture matches when its name contains the code, so zh-TW gets the zh font. Null, as for
    /// fr-FR, makes GdprConfig leave the labels' own font.
    /// </summary>
    public FontAsset? GetFont(string cultureName) =>
        _customFonts.FirstOrDefault(font => cultureName.Contains(font.isoCode, StringComparison.Ordinal))?.GetFontType();

    public string? GetPartnerUrl(string partnerName) =>
        _partners.FirstOrDefault(partner => partner.Name.Equals(partnerName, StringComparison.OrdinalIgnoreCase))?.Url;

    public void UnloadAssets()
    {
        foreach (var font in _customFonts)
            font.UnloadFontAssets();
    }

    /// <param name="optionalFor">The part of the game that asks for the answer. A purpose without one is mandatory.</param>
    static PurposeConfig Purpose(ConsentKeys key, string[] partners, string? optionalFor = null)
    {
        // The text keys count from one: a consent key with the value 0 reads PURPOSE_1_TITLE and
        // PURPOSE_1_DESCRIPTION. Changing the values of ConsentKeys would therefore swap the
        // texts.
        int number = (int)key + 1;
        return new PurposeConfig(
            ConvertConsentKeys(key)!,
            Mandatory: optionalFor == null,
            NeededFlags: optionalFor == null ? [] : [optionalFor],
            partners,
            $"PURPOSE_{number}_TITLE",
            $"PURPOSE_{number}_DESCRIPTION");
    }
}
