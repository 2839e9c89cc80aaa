/*
 * Turns the type names in its settings into live services, pairs each with a ServiceWrapper that
 * carries its status, and starts them one at a time. Control runs from OnCreated through
 * InstantiateServices to InitServices; the settings can leave both steps, or only the second, to
 * the caller, who must keep that order. The current manager, the progress and the reset handlers
 * are static, while the wrappers belong to one manager. ResetServices keeps the instances, so
 * InitServices alone starts them again.
 */
namespace Vantorra.Game.Core;

/// <summary>Makes the configured services, starts them one after another and hands them out by their exact type.</summary>
public sealed partial class ServicesManager(ServicesManagerSettings? settings = null) : Component
{
    const string LogPrefix = "[ServicesManager] ";
    const int ExpectedServices = 32;

    static readonly AppLocal<ServicesManager?> instance = new();
    static readonly AppLocal<float> initProgress = new();
    /// <summary>
    /// Static, so handlers can subscribe before a manager exists.
    /// </summary>
    static readonly AppLocal<Action?> servicesReset = new();

    /// <summary>
    /// Holds the starting order, while servicesByType finds the same wrappers by registered type;
    /// the two are filled together.
    /// </summary>
    readonly List<ServiceWrapper> services = new(ExpectedServices);
    readonly Dictionary<Type, ServiceWrapper> servicesByType = new(ExpectedServices);

    public static event Action OnServicesReset
    {
        add => Handlers.Add(ref servicesReset.Value, value);
        remove => Handlers.Remove(ref servicesReset.Value, value);
    }

    /// <summary>Null until the first scene has made the manager. <see cref="Services"/> spares callers the test.</summary>
    public static ServicesManager? Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>The share, from 0 to 1, of the services whose start has ended.</summary>
    public static float InitProgress { get => initProgress.Value; private set => initProgress.Value = value; }

    /// <summary>
    /// Falls back to the defaults, which register no service, so the code below reads it without a
    /// null test.
    /// </summary>
    public ServicesManagerSettings Settings { get; } = settings ?? new();

    public bool IsInstantiated { get; private set; }

    public bool IsInitialized { get; private set; }

    public void InstantiateServices()
    {
        if (IsInstantiated)
        {
            Log.Warning(LogPrefix + "Skipping InstantiateServices, services are already instantiated.");
            return;
        }

        InitProgress = 0;
        services.Clear();
        servicesByType.Clear();
        foreach (string name in Settings.registeredServices)
        {
            // A name that resolves to no type, or to a type that is not an IService, is passed
            // over and the rest still load.
            if (Type.GetType(name) is not { } type || FindOrCreate(type) is not IService service)
                continue;

            var wrapper = new ServiceWrapper(type, service);
            services.Add(wrapper);
            // Add throws on a key it already holds, so a type may be registered only once. The key
            // is the registered type even when FindOrCreate found a subclass of it.
            servicesByType.Add(type, wrapper);
        }

        // Set before the event, so a handler that subscribes while the event runs is called at
        // once; the invocation under way would not include it.
        IsInstantiated = true;
        ServicesManagerEvents.InvokeOnServicesInstantiated();
    }

    /// <summary>A service that fails does not stop the others; an exception from a plain start or a list of dependencies does.</summary>
    public async Task InitServices()
    {
        if (!IsInstantiated)
        {
            Log.Error(LogPrefix + "Services are not yet instantiated, please call InstantiateServices method first!");
            return;
        }

        if (IsInitialized)
        {
            Log.Warning(LogPrefix + "Services are already initialized, please call ResetServices method first!");
            return;
        }

        InitProgress = 0;
        foreach (var wrapper in services)
        {
            await InitializeService(wrapper);
            // Counts ended starts, failed ones too: with 4 services it goes 0.25, 0.5, 0.75, 1. A
            // dependency started early counts only when the loop reaches it.
            InitProgress += 1f / services.Count;
        }

        IsInitialized = true;
        // Rounding can leave the sum beside 1: ten steps of 0.1f give about 1.0000001. With no
        // services the loop adds nothing, and this still reports the end.
        InitProgress = 1;
        ServicesManagerEvents.InvokeOnServicesInitialized();
    }

    /// <summary>Resets the given services, or all when none are given. They start again at the next <see cref="InitServices"/>.</summary>
    public void ResetServices(IService[]? additionalServices = null, bool autoResetFailedServices = true, bool forceNewSession = true)
    {
        foreach (var wrapper in services)
        {
            // Null selects every service, but an empty array selects none. Then only services
            // whose status is not SUCCESS are reset, and only with autoResetFailedServices.
            bool isAskedFor = additionalServices?.Contains(wrapper.instance) ?? true;
            if (isAskedFor || (autoResetFailedServices && wrapper.status != ServiceStatus.SUCCESS))
                wrapper.ResetService();
        }

        // Cleared before the handlers run, so that one of them can call InitServices and pass its
        // guard.
        IsInitialized = false;
        InitProgress = 0;
        servicesReset.Value?.Invoke();
        ServicesManagerEvents.InvokeOnServicesReset(forceNewSession);
    }

    public void ResetAllServices() => ResetServices();

    internal async Task InitializeDependencies(ServiceWrapper wrapper)
    {
        if (wrapper.instance is not IServiceWithDependencies dependent)
            return;

        Trace($"Initializing Dependencies for Service {wrapper.type}...");
        foreach (var type in dependent.GetDependencyClasses())
        {
            // Looks for the exact registered type, so a base class or an interface does not find
            // the service behind it. A missing dependency does not end the loop.
            if (servicesByType.TryGetValue(type, out var dependency))
                await InitializeService(dependency);
            else if (Settings.enableLogs)
                Log.Warning($"{LogPrefix}Service warning: Could not find the type {type} in the services map and it's a dependency of {wrapper.type}...");
        }

        Trace($"Initialized Dependencies for Service {wrapper.type}...");
    }

    protected override void OnCreated()
    {
        // A second manager removes itself and the first stays. OnDestroyed then sees that Instance
        // is another manager and leaves it set.
        if (Instance != null)
        {
            DestroyComponent();
            return;
        }

        if (settings == null)
            Log.Error(
                "No ServicesManagerSettings reference in _settings found in ServicesManager! Creating an empty one for this session...");
        // Must come before InstantiateServices, because ServicesManagerEvents reads Instance to
        // decide whether a late handler runs at once.
        Instance = this;
        if (!Settings.instantiateServicesOnAwake)
            return;

        InstantiateServices();
        // Not awaited, so creation can return while services are still starting; a fault is logged
        // through the continuation.
        if (Settings.initializeServicesOnAwake)
            InitServices().HandleBackgroundException();
    }

    protected override void OnDestroyed()
    {
        if (Instance != this)
        {
            Log.Warning(LogPrefix + "Orphan instance has been destroyed");
            return;
        }

        Instance = null;
        Log.Info(LogPrefix + "ServicesManager.Instance has been destroyed");
    }

    object? FindOrCreate(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)))
        {
            object? plain = Activator.CreateInstance(type);
            Trace($"Created class of type {type}.");
            return plain;
        }

        // IsInstanceOfType accepts subclasses too. A component already in the scene is preferred
        // to a new one, and of several the first found is used.
        var found = Scene.FindAll<Component>().FindAll(type.IsInstanceOfType);
        if (found.Count > 1)
            Log.Warning($"{LogPrefix}More than one Component of type {type} found. Please ensure that only one is present.");
        if (found.Count > 0)
        {
            Trace($"Found component of type {type}.");
            return found[0];
        }

        var created = (Component)Activator.CreateInstance(type)!;
        SceneObject.Holding(new SceneObject(type.Name, created));
        Trace($"Created component of type {type}. Please add this component to the scene if it needs configuration.");
        return created;
    }

    async Task InitializeService(ServiceWrapper wrapper)
    {
        Trace($"Initializing Service {wrapper.type}...");
        // Lets the main loop pass over a service that was already started as a dependency of an
        // earlier one.
        if (wrapper.status == ServiceStatus.SUCCESS)
        {
            Trace($"Service {wrapper.type} already initialized with success.");
            return;
        }

        // A failure arrives as a status, not as an exception, so InitServices goes on to the next
        // service.
        var outcome = await wrapper.InitializeService(this, Settings.serviceInitTimeout);
        if (outcome == ServiceStatus.SUCCESS)
            Trace($"Service {wrapper.type} Init with success.");
        else if (outcome == ServiceStatus.FAILURE)
            Log.Error($"{LogPrefix}Service error: Failed to Init service of type {wrapper.type}.");
        else
            Log.Error($"{LogPrefix}Service error: Service of type {wrapper.type} should not return {outcome} after initializing.");
    }

    void Trace(string message)
    {
        if (Settings.enableLogs)
            Log.Info(LogPrefix + message);
    }
}
