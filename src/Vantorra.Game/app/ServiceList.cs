namespace Vantorra.Game;

/// <summary>The game's services in the order of their start. Several rely on earlier ones without declaring it.</summary>
public static class ServiceList
{
    const string ObjectTag = "ServicesManager";

    public static readonly IReadOnlyList<Type> Types =
    [
        typeof(QuorLogger),
        typeof(MainThreadExecutor),
        typeof(GameTimer),

        // The save, and who owns it.
        typeof(DataCacheLocal),
        typeof(ApplicationIdService),
        typeof(SharedData),
        typeof(IdentityManager),
        typeof(QuorLogin),
        typeof(DataCache),
        typeof(UserId),

        // Consent comes before anything that reports or advertises.
        typeof(ConsentStorage),
        typeof(IdfaManager),
        typeof(GDPRManager),

        typeof(SessionUtilities),
        typeof(GeoLocationService),
        typeof(AnalyticsCenter),

        typeof(RemoteSettingsService),

        typeof(ClockManager),

        typeof(LocalNotificationsService),

        typeof(AttributionManager),
        typeof(AdjustConversionEventsBehaviour),

        typeof(AdsManager),

        typeof(OnlineTimeService),
        typeof(TimeService),
    ];

    /// <summary>The object that starts the services and keeps them for the whole run.</summary>
    public static SceneObject BuildManager(IEnumerable<Type> services) => new(
        "ServicesManager",
        new DontDestroyServiceWithTagOnLoad { uniqueTag = ObjectTag },
        new ServicesManager(ServicesManagerSettings.For(services)))
    {
        Tag = ObjectTag,
    };
}
