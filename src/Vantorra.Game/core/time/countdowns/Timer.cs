// This namespace is not imported globally, since the game clock has a Timer of its own.
namespace Vantorra.Game.Core.Countdowns;

/// <summary>A countdown by the device's clock.</summary>
public sealed class Timer(long startTime, long duration, float updateDeltaTime)
    : AGenericTimer<DeviceTimeController>(startTime, duration, updateDeltaTime)
{
    public Timer(float updateDeltaTime)
        : this(0, 0, updateDeltaTime)
    {
    }
}
