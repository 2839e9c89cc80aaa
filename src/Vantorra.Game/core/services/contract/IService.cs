namespace Vantorra.Game.Core;

/// <summary>Something that the <see cref="ServicesManager"/> makes, starts and hands out by its type.</summary>
public interface IService
{
    /// <summary>Starts the service. Success and failure end the start; any other answer leaves it pending.</summary>
    ServiceStatus Init();

    void ResetService();
}
