namespace Vantorra.Game.Testers;

/// <summary>Flashes log entries over the game: a rising text, and a glow along the screen's edges. It runs on real time.</summary>
public sealed class NotificationView : Component
{
    public required CanvasGroup _vignetteGroup;
    public required Image _vignetteImage;
    public required SceneObject _textContainer;
    public required Template _textTemplate;

    readonly Stack<NotificationText> _pool = new();

    float _vignetteTime;
    float _vignetteTotalTime;

    public void TryShowNotification(LogEntry logEntry)
    {
        var settings = InGameEditor.Instance.notificationSettings.GetSettings(logEntry.GetLogType());
        if (Device.Facts.InstallMode == InstallMode.Editor ? settings.enabledOnEditor : settings.enabledOnDevice)
            ShowNotification(logEntry, settings);
    }

    public void ShowNotification(LogEntry logEntry, NotificationsViewSettings settings)
    {
        GetNotificationText().Show(logEntry, settings);
        DoPushAnimation(settings);
    }

    public NotificationText GetNotificationText()
    {
        if (_pool.TryPop(out var text))
            return text;

        text = SceneObject.Instantiate(_textTemplate, _textContainer.Transform).Require<NotificationText>();
        text.Setup(this);
        return text;
    }

    public void DoPushAnimation(NotificationsViewSettings settings)
    {
        if (settings.vignetteOnScreenTime <= 0)
            return;

        _vignetteTime = _vignetteTotalTime = settings.vignetteOnScreenTime / NotificationsViewSettings.MillisecondsInSecond;
        _vignetteImage.Color = settings.color;
        Enabled = true;
    }

    public void OnTextHidden(NotificationText notificationText) => _pool.Push(notificationText);

    protected override void OnCreated() => _vignetteGroup.Alpha = 0;

    protected override void OnFrame()
    {
        _vignetteTime -= Time.UnscaledDeltaTime;
        _vignetteGroup.Alpha = _vignetteTime > 0 ? _vignetteTime / _vignetteTotalTime : 0;
        Enabled = _vignetteTime > 0;
    }
}
