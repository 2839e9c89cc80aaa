namespace Vantorra.Game.Testers;

/// <summary>Whether and how one log type shows as a toast. Times are milliseconds, and 0 leaves that part out.</summary>
public sealed class NotificationsViewSettings(
    Color Color,
    bool EnabledOnDevice,
    bool EnabledOnEditor,
    float MessageOnScreenTime,
    float VignetteOnScreenTime)
{
    public const float MillisecondsInSecond = 1000;

    public Color color = Color;
    public bool enabledOnDevice = EnabledOnDevice;
    public bool enabledOnEditor = EnabledOnEditor;
    public float messageOnScreenTime = MessageOnScreenTime;
    public float vignetteOnScreenTime = VignetteOnScreenTime;

    public NotificationsViewSettings()
        : this(Engine.Color.White, false, false, 0, 0)
    {
    }
}
