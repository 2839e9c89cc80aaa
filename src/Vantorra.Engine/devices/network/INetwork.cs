namespace Vantorra.Engine;

/// <summary>Tells whether a request is worth trying.</summary>
public interface INetwork
{
    NetworkReachability Reachability { get; }
}
