namespace Vantorra.LocalBackend;

/// <summary>The online clock, which is no more than the Date header of an empty page.</summary>
public sealed class ClockRoutes : IRoutes
{
    /// <summary>How far the server's date is ahead of the backend's clock.</summary>
    public TimeSpan Offset { get; set; }

    public void Map(IEndpointRouteBuilder routes, Backend backend) => routes.MapGet("/clock", context =>
    {
        context.Response.Headers.Date = (backend.Clock.UtcNow + Offset).ToString("R");
        return Task.CompletedTask;
    });

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) =>
        settings.With("clock.url", backend.Address + "/clock");
}
