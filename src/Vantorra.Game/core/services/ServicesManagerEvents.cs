namespace Vantorra.Game.Core;

/// <summary>The stages of the <see cref="ServicesManager"/>. A handler that is added twice is held once.</summary>
public static class ServicesManagerEvents
{
    static readonly AppLocal<Action?> instantiated = new();
    static readonly AppLocal<Action?> initialized = new();
    static readonly AppLocal<Action?> reset = new();
    static readonly AppLocal<Action?> newSession = new();

    /// <summary>A handler added after the services were made runs at once, and is not kept.</summary>
    public static event Action OnServicesInstantiated
    {
        add => RunOrKeep(instantiated, value, LiveManager is { IsInstantiated: true });
        remove => instantiated.Value -= value;
    }

    /// <summary>A handler added after the start-up has ended runs at once, and is not kept.</summary>
    public static event Action OnServicesInitialized
    {
        add => RunOrKeep(initialized, value, LiveManager is { IsInitialized: true });
        remove => initialized.Value -= value;
    }

    public static event Action OnServicesReset
    {
        add => Keep(reset, value);
        remove => reset.Value -= value;
    }

    public static event Action OnForceNewSession
    {
        add => Keep(newSession, value);
        remove => newSession.Value -= value;
    }

    static ServicesManager? LiveManager => ServicesManager.Instance.IsAlive() ? ServicesManager.Instance : null;

    public static void InvokeOnServicesInstantiated() => instantiated.Value?.Invoke();

    public static void InvokeOnServicesInitialized() => initialized.Value?.Invoke();

    public static void InvokeOnServicesReset(bool forceNewSession)
    {
        reset.Value?.Invoke();
        if (forceNewSession)
            newSession.Value?.Invoke();
    }

    static void RunOrKeep(AppLocal<Action?> handlers, Action handler, bool isStageReached)
    {
        if (isStageReached)
            handler();
        else
            Keep(handlers, handler);
    }

    static void Keep(AppLocal<Action?> handlers, Action handler) => handlers.Value = handlers.Value - handler + handler;
}
