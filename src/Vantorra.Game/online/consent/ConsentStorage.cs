/*
 * Keeps a map from purpose key to numeric answer, which Init loads from the local cache and the
 * queries then read from memory. FromDictionary merges new answers into it, stores the result and
 * tells the listeners. Whether the consent popup was shown is a separate cached flag. Init has to
 * come first, since it also fetches the cache that the other methods use.
 */
namespace Vantorra.Game.Online;

/// <summary>Keeps the player's answers by purpose, and tells whether a purpose is granted.</summary>
public sealed class ConsentStorage : IService
{
    public const string CONSENT_CACHE_KEY = "consent_key_cache";
    public const string FIRST_DISPLAY_INSTALL = "consent_first_install";

    DataCacheLocal _dataCache = null!;

    /// <summary>Raised when the new answers are stored already.</summary>
    public event Action? OnUserConsentChanged;

    /// <summary>An answer. The numbers are stored and uploaded.</summary>
    public enum Consent
    {
        /// <summary>
        /// Numbered from 0 by position. Declined has to stay lowest, because GetConsent grants
        /// whatever is above it, and reordering would change the meaning of stored answers.
        /// </summary>
        Declined,
        Accepted,
        Mandatory,
    }

    public enum ConsentKeys
    {
        DebugMaintain,
        FirstPartyAnalytics,
        ThirdPartyAnalytics,
        InAppMonetisation,
        UserAcquisition,
        RevenueAttribution,
        InstallAttribution,
        ProductFunctionality,
    }

    public Dictionary<string, int> consentMap { get; private set; } = [];

    /// <summary>
    /// These strings are the keys of the stored map, so renaming one would lose touch with answers
    /// saved under it. A value outside the enum gives null, on which GetConsent throws.
    /// </summary>
    public static string? ConvertConsentKeys(ConsentKeys consentKey) => consentKey switch
    {
        ConsentKeys.DebugMaintain => "debug_maintain",
        ConsentKeys.FirstPartyAnalytics => "first_party_analytics",
        ConsentKeys.ThirdPartyAnalytics => "third_party_analytics",
        ConsentKeys.InAppMonetisation => "in_app_monetisation",
        ConsentKeys.UserAcquisition => "user_acquisition_performance_opti",
        ConsentKeys.RevenueAttribution => "revenue_attribution",
        ConsentKeys.InstallAttribution => "install_attribution",
        ConsentKeys.ProductFunctionality => "product_functionality",
        _ => null,
    };

    public ServiceStatus Init()
    {
        _dataCache = Services.Require<DataCacheLocal>();
        consentMap = _dataCache.GetDictionaryOrDefault<string, int>(CONSENT_CACHE_KEY);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }

    public bool GetConsent(ConsentKeys consentKey) => GetConsent(ConvertConsentKeys(consentKey));

    /// <summary>
    /// A purpose without an answer reads as 0, the same as Declined, so it is not granted; 1 and 2
    /// both are.
    /// </summary>
    public bool GetConsent(string? key) =>
        consentMap.GetValueOrDefault(key ?? throw new NullReferenceException("key parameter cannot be null.")) > (int)Consent.Declined;

    /// <summary>
    /// Depends on the flag alone: stored answers do not suppress the popup until SetFirstDisplay is
    /// called.
    /// </summary>
    public bool NeedsStartPopup() => !GetFirstDisplay();

    public bool GetFirstDisplay() => _dataCache.GetBool(FIRST_DISPLAY_INSTALL);

    public void SetFirstDisplay() => _dataCache.SetBool(FIRST_DISPLAY_INSTALL, true);

    /// <summary>Purposes that the new answers leave out keep theirs.</summary>
    public void FromDictionary(IReadOnlyDictionary<string, int> newConsentMap)
    {
        foreach (var (key, answer) in newConsentMap)
            consentMap[key] = answer;
        // Writes the whole merged map, so answers missing from the new ones stay in the cache too.
        _dataCache.SetDictionary(CONSENT_CACHE_KEY, consentMap);
        OnUserConsentChanged?.Invoke();
    }

    /// <summary>
    /// The arrays are parallel: the answer at an index belongs to the key at that index, as Keys
    /// and Values enumerate in the same order.
    /// </summary>
    public string GetJson() => RecordJson.Write(new Wrapper<string, int> { keys = [.. consentMap.Keys], values = [.. consentMap.Values] });

    /// <summary>A dictionary as the consent service reads it.</summary>
    public sealed class Wrapper<K, V>
    {
        public K[] keys = [];
        public V[] values = [];
    }
}
