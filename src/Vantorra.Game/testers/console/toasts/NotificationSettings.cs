namespace Vantorra.Game.Testers;

/// <summary>The toast settings of every log type.</summary>
public sealed class NotificationSettings
{
    public NotificationsViewSettings _exception = Toast(Color.FromBytes(255, 0, 255), onDevice: true, inEditor: true);
    public NotificationsViewSettings _error = Toast(Color.FromBytes(255, 0, 0), onDevice: true, inEditor: true);
    public NotificationsViewSettings _warning = Toast(Color.FromBytes(255, 235, 4), onDevice: true, inEditor: false);
    public NotificationsViewSettings _assert = Toast(Color.FromBytes(0, 255, 255), onDevice: false, inEditor: false);
    public NotificationsViewSettings _log = Toast(Color.White, onDevice: false, inEditor: false);

    readonly NotificationsViewSettings _empty = new();

    public NotificationsViewSettings GetSettings(LogType logType) => logType switch
    {
        LogType.Exception => _exception,
        LogType.Error => _error,
        LogType.Warning => _warning,
        LogType.Assert => _assert,
        LogType.Log => _log,
        _ => _empty,
    };

    static NotificationsViewSettings Toast(Color color, bool onDevice, bool inEditor) =>
        new(color, onDevice, inEditor, MessageOnScreenTime: 2000, VignetteOnScreenTime: 1000);
}
