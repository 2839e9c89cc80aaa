/*
 * Runs the consent question as a service. Init looks up its helpers and either reports at once or
 * opens the popup and returns IN_PROGRESS, in which case OnFirstPopupClosed reports the end
 * through OnInitialized. From the settings, the task overload of ShowPopUp opens the same popup,
 * and OnSettingsPopupClosed ends the task. Both closings hand the answers to Keep, which stores
 * them, starts the upload and then sends the closing event. Init must get past its config check
 * before the popup or the upload is used, since it fills the fields they need.
 */
namespace Vantorra.Game.Online;

/// <summary>
/// Asks for consent at the first start, which waits for the answer, and again from the settings; stores and uploads the answers.
/// </summary>
public sealed class GDPRManager : IServiceAsync, IServiceTimeoutOverride
{
    const string FirstOpenLocation = "first_open";
    const string NoLanguage = "N/A";

    ConsentStorage _consentController = null!;
    GdprConsentClient _gdprConsentClient = null!;
    GdprPopupController _gdprPopupController = null!;
    IdfaManager? IdfaManager;
    bool _lat;
    string _location = "";
    TaskCompletionSource<bool>? _showingTask;

    public event Action<IServiceAsync, ServiceStatus>? OnInitialized;

    /// <summary>
    /// Raised after the first start's answers alone; <see cref="ConsentStorage.OnUserConsentChanged"/> tells of every change.
    /// </summary>
    public event Action? OnUserConsentChanged;

    /// <summary>No limit: the player may take any time to read.</summary>
    public int InitTimeoutDelay => -1;

    /// <summary>
    /// A found config is kept, while a null result is not, so the next read searches again.
    /// </summary>
    public GdprConfig? GdprConfig => field ??= Content.FindSettings<GdprConfig>(nameof(GdprConfig));

    /// <summary>Whether the player limits ad tracking.</summary>
    public bool IsLat => IdfaManager?.IsUserLat() == true;

    public ServiceStatus Init()
    {
        if (GdprConfig == null)
        {
            Log.Error("[GDPRManager] GdprConfig is not present. Please go to Quorvel > Config > Show GDPR Config");
            return Report(ServiceStatus.FAILURE);
        }

        _consentController = Services.FindRegistered<ConsentStorage>()
            ?? throw new InvalidOperationException("ConsentStorage is not listed.");
        IdfaManager = Services.FindRegistered<IdfaManager>();
        _gdprConsentClient = new GdprConsentClient();
        _gdprPopupController = new GdprPopupController(this);
        if (!_consentController.NeedsStartPopup())
            return Report(ServiceStatus.SUCCESS);

        // Subscribing comes before showing, because a missing layout raises OnClosed inside
        // ShowPopup itself.
        _gdprPopupController.OnClosed += OnFirstPopupClosed;
        ShowPopUp(FirstOpenLocation, firstOpen: true);
        return ServiceStatus.IN_PROGRESS;
    }

    public void ResetService()
    {
    }

    public void ClearCache()
    {
    }

    /// <summary>Ends when the popup closes. While it shows, every caller gets the same task.</summary>
    public Task<bool> ShowPopUp(string location)
    {
        if (_showingTask != null)
            return _showingTask.Task;

        // The local keeps the task reachable: if the layout is missing, OnSettingsPopupClosed has
        // set the field back to null by the time ShowPopUp returns.
        var showing = _showingTask = new TaskCompletionSource<bool>();
        ShowPopUp(location, firstOpen: false);
        return showing.Task;
    }

    /// <summary>
    /// The location and the tracking limit are kept until the popup closes, so that the closing
    /// event reports the same values as the opening one.
    /// </summary>
    public void ShowPopUp(string location, bool firstOpen)
    {
        (_lat, _location) = (IsLat, location);
        GdprAnalytics.DisplayPopup(location, firstOpen, _lat);
        if (!firstOpen)
            _gdprPopupController.OnClosed += OnSettingsPopupClosed;
        _gdprPopupController.ShowPopup(location);
    }

    public void SetUserConsent(Dictionary<string, int> newConsentMap, string popupVersion, bool firstOpen, string language)
    {
        // Storing comes first, since the upload reads its JSON back from the storage.
        _consentController.FromDictionary(newConsentMap);
        SendUserConsent(popupVersion, language);
        if (firstOpen)
            OnUserConsentChanged?.Invoke();
    }

    /// <summary>Nobody waits for the upload, and a failed one is not repeated.</summary>
    public void SendUserConsent(string popupVersion, string language)
    {
        if (!_gdprConsentClient.IsOffline)
            Upload(popupVersion, language).HandleBackgroundException();
    }

    async Task Upload(string popupVersion, string language)
    {
        try
        {
            await _gdprConsentClient.SendData(_consentController.GetJson(), popupVersion, IsLat, language);
        }
        catch (IOException exception)
        {
            QuorLog.Warning(nameof(GDPRManager), exception.Message);
        }
    }

    ServiceStatus Report(ServiceStatus status)
    {
        OnInitialized?.Invoke(this, status);
        return status;
    }

    void OnFirstPopupClosed(Dictionary<string, int>? answers)
    {
        _gdprPopupController.OnClosed -= OnFirstPopupClosed;
        // The finally lets the start go on with SUCCESS even when the popup could not be built or
        // keeping the answers throws.
        try
        {
            if (answers == null)
                return;

            _consentController.SetFirstDisplay();
            Keep(answers, firstOpen: true);
        }
        finally
        {
            Report(ServiceStatus.SUCCESS);
        }
    }

    void OnSettingsPopupClosed(Dictionary<string, int>? answers)
    {
        _gdprPopupController.OnClosed -= OnSettingsPopupClosed;
        // Without a task the left side is null, which does not equal false, so a popup opened
        // through the other overload logs nothing.
        if (_showingTask?.TrySetResult(true) == false)
            QuorLog.Error("[GDPR Manager] Issue when trying to set result of Showing Task. Task already resolved.");
        _showingTask = null;
        if (answers != null)
            Keep(answers, firstOpen: false);
    }

    void Keep(Dictionary<string, int> answers, bool firstOpen)
    {
        // The code is that of the texts, not of the device: with en and pt listed in that order, a
        // pt-BR device gives pt and a fr-FR one gives en. N/A needs a missing config or an empty
        // list.
        string language = GdprConfig?.GetLanguageLocalisation()?.isoCode ?? NoLanguage;
        SetUserConsent(answers, GdprManagerVersion.Version, firstOpen, language);
        GdprAnalytics.ClosePopup(_location, firstOpen, _lat, language, _consentController.consentMap);
    }
}
