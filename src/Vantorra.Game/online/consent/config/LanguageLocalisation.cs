namespace Vantorra.Game.Online;

/// <summary>The consent popup's texts in one language.</summary>
public sealed class LanguageLocalisation(string isoCode)
{
    /// <summary>A culture such as pt-BR, or a language such as pt.</summary>
    public string isoCode = isoCode;

    public Dictionary<string, string> localisationMap = [];

    public string? GetTranslation(string key) => localisationMap.GetValueOrDefault(key);

    /// <summary>The first translation of a key stays.</summary>
    public void AddTranslation(string key, string translation) => localisationMap.TryAdd(key, translation);
}
