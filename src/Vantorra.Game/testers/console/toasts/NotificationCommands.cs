namespace Vantorra.Game.Testers;

/// <summary>The editor page on which testers switch the toasts of each log type.</summary>
[ExposeClass]
public sealed class NotificationCommands : Component
{
    const string KeyPrefix = "InGameEditor.ErrorNotifications.";

    [ExposeField]
    public bool exceptionEnabled;

    [ExposeField]
    public bool errorEnabled;

    [ExposeField]
    public bool warningEnabled;

    [ExposeField]
    public bool assertEnabled;

    [ExposeField]
    public bool logEnabled;

    public static bool GetEnabledValue(string key, LogType logType) =>
        Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : SettingsOf(logType).enabledOnDevice;

    [ExposeMethod]
    public void Save() => SaveSettings();

    protected override void OnCreated()
    {
        exceptionEnabled = Restore(LogType.Exception);
        errorEnabled = Restore(LogType.Error);
        warningEnabled = Restore(LogType.Warning);
        assertEnabled = Restore(LogType.Assert);
        logEnabled = Restore(LogType.Log);
    }

    static NotificationsViewSettings SettingsOf(LogType type) => InGameEditor.Instance.notificationSettings.GetSettings(type);

    static bool Restore(LogType type) => SettingsOf(type).enabledOnDevice = GetEnabledValue(KeyPrefix + type, type);

    static void Store(LogType type, bool isOn)
    {
        SettingsOf(type).enabledOnDevice = isOn;
        Preferences.SetInt(KeyPrefix + type, isOn ? 1 : 0);
    }

    void SaveSettings()
    {
        Store(LogType.Exception, exceptionEnabled);
        Store(LogType.Error, errorEnabled);
        Store(LogType.Warning, warningEnabled);
        Store(LogType.Assert, assertEnabled);
        Store(LogType.Log, logEnabled);
    }
}
