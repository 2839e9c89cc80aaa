namespace Vantorra.Workbench;

/// <summary>Takes the place of an analytics SDK, and passes on each event as it is handed over.</summary>
sealed class EventTap(Action<GameEvent> listener) : IFirebaseSdk
{
    public Host Install(Host host) =>
        host with { Devices = host.Devices with { Analytics = host.Devices.Analytics with { Firebase = this } } };

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(FirebaseEvent logged) => listener(new GameEvent(logged));
}
