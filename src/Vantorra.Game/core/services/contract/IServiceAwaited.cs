namespace Vantorra.Game.Core;

/// <summary>A service that is started through a task; its <see cref="IService.Init"/> is never called.</summary>
public interface IServiceAwaited
{
    Task<ServiceStatus> AsyncInit();
}
