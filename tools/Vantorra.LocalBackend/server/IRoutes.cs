namespace Vantorra.LocalBackend;

/// <summary>One remote service. Each class that implements this is found by reflection and made once for each backend.</summary>
public interface IRoutes
{
    void Map(IEndpointRouteBuilder routes, Backend backend);

    /// <summary>Adds the addresses and secrets that point the game at this service.</summary>
    DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend);

    /// <summary>Whether the request is one of this service's and fails its login, so that nothing of it is kept.</summary>
    bool FailsLogin(ReceivedRequest request, Backend backend) => false;
}
