namespace Vantorra.Engine;

/// <summary>A network that is connected until it is told otherwise.</summary>
public sealed class VirtualNetwork : INetwork
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
