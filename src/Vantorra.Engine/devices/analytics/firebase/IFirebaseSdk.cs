namespace Vantorra.Engine;

/// <summary>The calls that we make on the Firebase analytics SDK.</summary>
public interface IFirebaseSdk
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(FirebaseEvent logged);
}
