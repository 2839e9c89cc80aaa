using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Host = Vantorra.Engine.Host;

namespace Vantorra.LocalBackend;

/// <summary>
/// The remote services on loopback, running from construction to disposal. In a test:
/// <c>using var backend = new Backend(); using var app = new HeadlessApp(backend.Connect);</c>
/// </summary>
public sealed class Backend : IDisposable
{
    /// <summary>The largest body that the game itself reads; a larger one is refused before it is read.</summary>
    public const int LargestBody = 16 << 20;

    /// <summary>How much of the bodies of the latest requests is kept for tests to look at, all together.</summary>
    public const long MostBytesKept = 64L << 20;

    const int MostRequestsKept = 2000;

    readonly WebApplication server;
    readonly IRoutes[] services;
    readonly Queue<ReceivedRequest> requests = new();
    long keptBytes;

    /// <param name="port">0 takes any free one.</param>
    /// <param name="folder">Where the players are kept between runs; without one they live in memory.</param>
    public Backend(int port = 0, string? folder = null)
    {
        Folder = folder;
        Players = new PlayerStore(folder);
        services = [.. typeof(Backend).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRoutes)))
            .Select(type => (IRoutes)Activator.CreateInstance(type)!)];

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = LargestBody;
        });
        builder.Services.AddRoutingCore();
        server = builder.Build();
        server.Use(Intercept);
        foreach (var service in services)
            service.Map(server, this);

        // On the pool, since the caller's context may be a game's main thread, which stands still while we wait.
        Task.Run(() => server.StartAsync()).GetAwaiter().GetResult();
        Address = server.Urls.Single();
    }

    /// <summary>Raised on a server thread.</summary>
    public event Action<ReceivedRequest>? Received;

    public string Address { get; }

    /// <summary>Where state is kept between runs; null when it is not.</summary>
    public string? Folder { get; }

    /// <summary>The date that the game is told: the machine's, or that of the host that was connected last.</summary>
    public IClock Clock { get; private set; } = new SystemClock();

    public PlayerStore Players { get; }

    public FaultScript Faults { get; } = new();

    /// <summary>The settings that point the game at every service.</summary>
    public DeploymentSettings Settings =>
        services.Aggregate(DeploymentSettings.Empty, (settings, service) => service.AddSettings(settings, this));

    public T Routes<T>() where T : IRoutes => services.OfType<T>().Single();

    /// <summary>The latest requests whose path holds the text, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests(string pathPart = "")
    {
        lock (requests)
            return [.. requests.Where(request => request.Path.Contains(pathPart, StringComparison.Ordinal))];
    }

    /// <summary>
    /// Points a headless host at this backend. Its frames wait for every answer, however slow, but not for a scripted silence.
    /// </summary>
    public Host Connect(Host host)
    {
        Clock = host.Clock;
        return host with { Settings = Settings, Http = new PacedTransport(Faults) };
    }

    public void WaitForShutdown() => server.WaitForShutdown();

    public void Dispose()
    {
        Faults.Clear();
        Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        foreach (var service in services.OfType<IDisposable>())
            service.Dispose();
    }

    async Task Intercept(HttpContext context, RequestDelegate answer)
    {
        if (context.Request.ContentLength > LargestBody)
        {
            context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }

        ReceivedRequest request;
        try
        {
            request = await ReceivedRequest.Read(context.Request);
        }
        catch (BadHttpRequestException exception)
        {
            context.Response.StatusCode = exception.StatusCode;
            return;
        }

        // What someone without a login sent is answered, and forgotten.
        if (!FailsLogin(request))
            Keep(request);

        Received?.Invoke(request);
        await Faults.Play(context, answer);
    }

    void Keep(ReceivedRequest request)
    {
        lock (requests)
        {
            requests.Enqueue(request);
            keptBytes += request.Body.Length;
            while (requests.Count > MostRequestsKept || (keptBytes > MostBytesKept && requests.Count > 1))
                keptBytes -= requests.Dequeue().Body.Length;
        }
    }

    bool FailsLogin(ReceivedRequest request) => services.Any(service => service.FailsLogin(request, this));
}
