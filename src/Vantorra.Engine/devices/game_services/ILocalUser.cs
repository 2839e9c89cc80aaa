namespace Vantorra.Engine;

/// <summary>This device's user of the platform's game services.</summary>
public interface ILocalUser : IUserProfile
{
    bool IsAuthenticated { get; }

    /// <summary>The made-up user that a platform reports in development, when no real service is present.</summary>
    bool IsDebugUser { get; }

    /// <summary>Null until they were loaded.</summary>
    IReadOnlyList<IUserProfile>? Friends { get; }

    /// <summary>Answers on the main thread, with whether it worked and the platform's explanation.</summary>
    void Authenticate(Action<bool, string> answer);

    void LoadFriends(Action<bool> answer);
}
