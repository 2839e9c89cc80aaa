using System.Diagnostics;

namespace Vantorra.Engine;

/// <summary>An app's requests in flight. Once a frame it hands over answers and time-outs, in the order of sending.</summary>
sealed class WebTraffic : IDisposable
{
    const int MillisecondsBetweenLooks = 5;

    static readonly AppLocal<WebTraffic> current = new(() => new WebTraffic());

    readonly List<Flight> flights = [];

    public static void Start(WebRequest request)
    {
        var cancellation = new CancellationTokenSource();
        var reply = WebRequest.IsAddress(request.Url)
            ? App.Current.Host.Http.Send(request, cancellation.Token)
            : Task.FromException<WebReply>(new UriFormatException("The address is not an HTTP address"));
        double deadline = request.Timeout > 0 ? Time.RealTime + request.Timeout : double.PositiveInfinity;
        current.Value.flights.Add(new Flight(request, reply, cancellation, deadline));
    }

    public static void DeliverDue()
    {
        var flights = current.Value.flights;

        // Requests that are sent by those who resume here wait for the next frame.
        for (int index = 0, left = flights.Count; left > 0; left--)
        {
            var flight = flights[index];
            Settle(flight);
            if (!flight.Request.IsDone)
            {
                index++;
                continue;
            }

            flights.RemoveAt(index);
            flight.Cancellation.Cancel();
            flight.Request.Announce();
        }
    }

    public void Dispose()
    {
        foreach (var flight in flights)
            flight.Cancellation.Cancel();
    }

    static void Settle(Flight flight)
    {
        if (flight.Request.IsDone)
            return;

        if (App.Current.Host.Clock is VirtualClock)
            HoldTheFrame(flight);

        if (flight.Reply.IsCompletedSuccessfully)
            flight.Request.Receive(flight.Reply.Result);
        else if (flight.Reply.IsCompleted)
            flight.Request.Fail(flight.Reply.Exception?.InnerException?.Message ?? "Request aborted");
        else if (Time.RealTime >= flight.Deadline)
            flight.Request.Fail("Request timeout");
    }

    // Virtual time would reach any time-out before the quickest server could answer.
    static void HoldTheFrame(Flight flight)
    {
        while (!flight.Reply.IsCompleted && flight.Held < App.Current.Host.Http.PatienceFor(flight.Request))
        {
            long start = Stopwatch.GetTimestamp();
            Task.WaitAny([flight.Reply], MillisecondsBetweenLooks);

            // Time in which this thread was kept from running says nothing about the server.
            flight.Held += TimeSpan.FromMilliseconds(Math.Min(Stopwatch.GetElapsedTime(start).TotalMilliseconds, MillisecondsBetweenLooks));
        }
    }

    sealed record Flight(WebRequest Request, Task<WebReply> Reply, CancellationTokenSource Cancellation, double Deadline)
    {
        public TimeSpan Held { get; set; }
    }
}
