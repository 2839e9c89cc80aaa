using System.Globalization;

namespace Vantorra.Game.Online;

/// <summary>The consent popup's texts and links.</summary>
public sealed class GdprConfig
{
    /// <summary>A designer's note; the game follows the device's culture.</summary>
    public string debugCulture = "";

    public string customTermsUrl = "";
    public string customPrivacyPolicyUrl = "";

    /// <summary>A designer's note; the game follows the screen.</summary>
    public bool forceLandscapeInEditor;

    /// <summary>The first is for the players whose language is not among them.</summary>
    public LanguageLocalisation[] LanguageLocalisations = [];

    /// <summary>A designer's note; the game does not read it.</summary>
    public int indexPageToUse;

    public StaticConfig StaticConfig { get; } = new();

    public CultureInfo GetCultureInfo() => Device.Facts.Culture;

    public LanguageLocalisation? GetLanguageLocalisation() =>
        Find(GetCultureInfo().Name) ?? Find(GetCultureInfo().TwoLetterISOLanguageName) ?? LanguageLocalisations.FirstOrDefault();

    public string? GetTranslation(string key) => GetLanguageLocalisation()?.GetTranslation(key);

    public FontAsset? GetFontAsset() => StaticConfig.GetFont(GetCultureInfo().Name);

    public string GetTermsUrl() => customTermsUrl.Length > 0 ? customTermsUrl : StaticConfig.TermsLink;

    public string GetPrivacyPolicyUrl() => customPrivacyPolicyUrl.Length > 0 ? customPrivacyPolicyUrl : StaticConfig.PrivacyPolicyLink;

    public void UnloadAssets() => StaticConfig.UnloadAssets();

    /// <summary>A label whose key has no translation keeps its text.</summary>
    public void Translate(Label label, string key) => label.Text = GetTranslation(key) ?? label.Text;

    public void ApplyFont(params IEnumerable<Label> labels)
    {
        if (GetFontAsset() is not { } font)
            return;

        foreach (var label in labels)
            label.Format = label.Format with { Family = font.Family };
    }

    LanguageLocalisation? Find(string isoCode) => LanguageLocalisations.FirstOrDefault(localisation => localisation.isoCode == isoCode);
}
