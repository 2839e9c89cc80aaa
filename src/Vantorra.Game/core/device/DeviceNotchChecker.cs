namespace Vantorra.Game.Core;

/// <summary>Tells whether a notch cuts into the screen.</summary>
public static class DeviceNotchChecker
{
    /// <summary>No window has one.</summary>
    public static bool HasNotch() => false;
}
