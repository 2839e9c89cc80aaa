namespace Vantorra.Engine;

/// <summary>How the device is connected. Analytics sends these names.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
