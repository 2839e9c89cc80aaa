using System.Net.NetworkInformation;

namespace Vantorra.Engine;

/// <summary>The machine's own network. Loopback counts, because the local backend and the local ads need no more.</summary>
public sealed class SystemNetwork : INetwork
{
    const long MillisecondsBetweenChecks = 10_000;

    long nextCheck;

    public NetworkReachability Reachability
    {
        get
        {
            if (Environment.TickCount64 >= nextCheck)
            {
                nextCheck = Environment.TickCount64 + MillisecondsBetweenChecks;
                field = AnyInterfaceIsUp() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            }

            return field;
        }
    }

    static bool AnyInterfaceIsUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(card =>
                card.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the list; the request itself will then tell.
            return true;
        }
    }
}
