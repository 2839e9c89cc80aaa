namespace Vantorra.Game.Core;

/// <summary>Short ways to a service of the live <see cref="ServicesManager"/>.</summary>
public static class Services
{
    /// <summary>The started service; otherwise null, and the manager (if there is one) logs why.</summary>
    public static T? Get<T>() where T : class => ServicesManager.Instance?.GetService<T>();

    /// <summary>The started service, for code that cannot go on without it.</summary>
    public static T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The service {typeof(T).Name} is not running.");

    /// <summary>The started service, or null without a word, for code that may run before it or without it.</summary>
    public static T? Find<T>() where T : class => ServicesManager.Instance?.FindStartedService<T>();

    /// <summary>The registered service whatever its status, for the few that may be called before their start.</summary>
    public static T? FindRegistered<T>() where T : class => ServicesManager.Instance?.GetService<T>(skipInitializedCheck: true);
}
