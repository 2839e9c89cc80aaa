/*
 * Answers the dependency check with a task fixed at construction, and notes each logged event
 * whatever that task holds.
 */
namespace Vantorra.Engine;

/// <summary>Stands in for Firebase.</summary>
public sealed class FirebaseJournal : SdkJournal<FirebaseEvent>, IFirebaseSdk
{
    public Task<DependencyStatus> DependencyCheck { get; init; } = Task.FromResult(DependencyStatus.Available);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => DependencyCheck;

    public void LogEvent(FirebaseEvent logged) => Note(logged);
}
