namespace Vantorra.Game.Core;

/// <summary>A service whose start may outlast <see cref="IService.Init"/>, and which tells of its end by an event.</summary>
public interface IServiceAsync : IService
{
    event Action<IServiceAsync, ServiceStatus>? OnInitialized;
}
