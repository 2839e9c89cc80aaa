namespace Vantorra.Game.Core;

/// <summary>The kind of device, by the size of its screen.</summary>
public enum DEVICE_TYPE
{
    UNKNOWN,
    PHONE,
    TABLET,
    IN_EDITOR,
}
