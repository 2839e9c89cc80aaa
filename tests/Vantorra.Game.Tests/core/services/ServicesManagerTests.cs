/*
 * Drives the start-up of services and checks their order, final status, timeouts and resets. The
 * small services at the end add their name to a shared list in Init and answer with a fixed
 * status, or else throw, get cancelled or take their time. Tests call StartServices when the
 * start-up should be over before they assert, and BeginServices when they report or move time
 * while it is still going on.
 */
namespace Vantorra.Game.Tests;

public class ServicesManagerTests
{
    /// <summary>
    /// Type names in the order in which Recorded.Init ran. Throwing overrides Init without calling
    /// the base, so it leaves no entry.
    /// </summary>
    static readonly AppLocal<List<string>> started = new(() => []);

    static ServicesManager Manager => ServicesManager.Instance!;

    [Fact]
    public void DependenciesStartFirstAndOnceAndMayFailOrBeMissing()
    {
        // Dependent is passed first but has to start last. Its dependency Announcing is not among
        // the started services, and Failing answers FAILURE; neither keeps Dependent from
        // starting.
        using var app = new HeadlessApp().StartServices(typeof(Dependent), typeof(Failing), typeof(Plain));

        Assert.Equal(["Plain", "Failing", "Dependent"], started.Value);
        // A failed service counts as done, otherwise the progress would stop short of 1.
        Assert.Equal(1, ServicesManager.InitProgress);
        Assert.NotNull(Manager.GetService<Dependent>());
        // A failed service is withheld and the request is logged, but skipping the check still
        // hands out the instance.
        Assert.Null(Manager.GetService<Failing>());
        Assert.EndsWith("it's not initialized yet!", app.Failures[^1].Message);
        Assert.NotNull(Manager.GetService<Failing>(skipInitializedCheck: true));
        // Waiting for a service that was not started ends with UNKNOWN instead of hanging.
        Assert.Equal(ServiceStatus.UNKNOWN, app.Complete(Manager.WaitForService<Announcing>()));
    }

    [Fact]
    public void ASilentServiceTimesOutAndItsLateReportChangesNothing()
    {
        // Announcing answers IN_PROGRESS and then stays silent, which holds up Plain behind it.
        using var app = new HeadlessApp().BeginServices(typeof(Announcing), typeof(Plain));
        var next = Manager.WaitForService<Plain>();

        // The limit is 10 seconds: at 9.9 the start still waits, and at 10.1 Announcing has failed
        // and Plain may start.
        app.Seconds(9.9);
        Assert.False(next.IsCompleted);
        app.Seconds(0.2);
        // This success comes after the timeout and must not overwrite the FAILURE.
        Manager.GetService<Announcing>(skipInitializedCheck: true)!.Report(ServiceStatus.SUCCESS);

        Assert.Equal(ServiceStatus.SUCCESS, app.Complete(next));
        Assert.Equal(ServiceStatus.FAILURE, Manager.GetServiceStatus<Announcing>());
        Assert.EndsWith("after $10 seconds.", app.Failures[0].Message);
    }

    [Fact]
    public void AReportInTimeEndsTheStartAndListenersRunOnceWheneverTheyWereAdded()
    {
        using var app = new HeadlessApp().BeginServices(typeof(Announcing));
        int calls = 0;
        void Count() => calls++;
        // The same handler is added twice but may run only once, so calls is 1 and not 2 after the
        // start.
        ServicesManagerEvents.OnServicesInitialized += Count;
        ServicesManagerEvents.OnServicesInitialized += Count;

        Manager.GetService<Announcing>(skipInitializedCheck: true)!.Report(ServiceStatus.SUCCESS);
        // Passing the 10 second limit shows that the report also ended the timeout: no failure is
        // logged.
        app.Seconds(11);
        Assert.Equal(1, calls);

        // The start is already over, so a handler added now runs at once, within the add itself.
        ServicesManagerEvents.OnServicesInitialized += Count;
        Assert.Equal(2, calls);
        Assert.Empty(app.Failures);
    }

    [Theory]
    [InlineData(typeof(ThrowsLater), ServiceStatus.FAILURE)]
    [InlineData(typeof(IsCancelled), ServiceStatus.FAILURE)]
    [InlineData(typeof(TakesTheWholeTimeout), ServiceStatus.SUCCESS)]
    public void AnAwaitedStartAlwaysEnds(Type service, ServiceStatus expected)
    {
        using var app = new HeadlessApp().StartServices(service);

        Assert.Equal(expected, Manager.GetServiceStatus(service));
        // Both failing rows must leave a line of type Exception, and the successful one must leave
        // none.
        Assert.Equal(expected == ServiceStatus.FAILURE, app.Failures.Any(line => line.Type == LogType.Exception));
    }

    [Fact]
    public void AnExceptionFromAPlainStartEndsTheStartUp()
    {
        // Unlike an exception from AsyncInit, which fails just its own service, one thrown by Init
        // stops the whole start-up. Plain is never reached, even after 11 seconds.
        using var app = new HeadlessApp().BeginServices(typeof(Throwing), typeof(Plain));
        app.Seconds(11);

        Assert.False(Manager.IsInitialized);
        Assert.Equal(ServiceStatus.NOT_STARTED, Manager.GetServiceStatus<Plain>());
        Assert.Contains("broken", Assert.Single(app.Failures).Message);
    }

    [Fact]
    public void AResetRestartsTheGivenAndTheFailedServicesOnly()
    {
        using var app = new HeadlessApp().StartServices(typeof(Plain), typeof(Failing), typeof(Dependent));
        List<string> events = [];
        ServicesManagerEvents.OnServicesReset += () => events.Add("reset");
        ServicesManagerEvents.OnForceNewSession += () => events.Add("session");
        // Forgets the first start, so that the list shows only what the reset starts again.
        started.Value.Clear();

        // The reset alone does not start anything here; InitServices does. Failing joins Plain
        // because it had failed, while Dependent keeps running although its dependency Plain was
        // reset.
        Manager.ResetServices([Services.Require<Plain>()], forceNewSession: false);
        app.Complete(Manager.InitServices());

        Assert.Equal(["Plain", "Failing"], started.Value);
        Assert.Equal(["reset"], events);
    }

    [Fact]
    public void TheFirstManagerOutlivesASceneThatBringsAnother()
    {
        using var app = new HeadlessApp().StartServices();
        var first = Manager;

        // Scene 0 brings a second manager. After two frames only the first may be left, and the
        // executor must still be active.
        Scene.Load(0);
        app.Frames(2);

        Assert.Same(first, Assert.Single(Scene.FindAll<ServicesManager>()));
        Assert.True(Services.Require<MainThreadExecutor>().IsActiveAndEnabled);
    }

    public abstract class Recorded(ServiceStatus answer = ServiceStatus.SUCCESS) : IService
    {
        public virtual ServiceStatus Init()
        {
            started.Value.Add(GetType().Name);
            return answer;
        }

        public void ResetService()
        {
        }
    }

    public sealed class Plain : Recorded;

    public sealed class Failing() : Recorded(ServiceStatus.FAILURE);

    public sealed class Throwing : Recorded
    {
        public override ServiceStatus Init() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Names one service that succeeds, one that the test leaves out and one that fails.
    /// </summary>
    public sealed class Dependent : Recorded, IServiceWithDependencies
    {
        public Type[] GetDependencyClasses() => [typeof(Plain), typeof(Announcing), typeof(Failing)];
    }

    /// <summary>
    /// Stays in progress until a test calls Report, which makes the moment of the answer
    /// controllable.
    /// </summary>
    public sealed class Announcing() : Recorded(ServiceStatus.IN_PROGRESS), IServiceAsync
    {
        public event Action<IServiceAsync, ServiceStatus>? OnInitialized;

        public void Report(ServiceStatus status) => OnInitialized?.Invoke(this, status);
    }

    public sealed class ThrowsLater : Recorded, IServiceAwaited, IServiceTimeoutOverride
    {
        /// <summary>
        /// The start must outlast the usual 10 seconds, so that the exception after 20 seconds ends
        /// it and not a timeout.
        /// </summary>
        public int InitTimeoutDelay => -1;

        public async Task<ServiceStatus> AsyncInit()
        {
            await Delay.Seconds(20);
            throw new InvalidOperationException("broken");
        }
    }

    public sealed class IsCancelled : Recorded, IServiceAwaited, IServiceTimeoutOverride
    {
        public int InitTimeoutDelay => -1;

        /// <summary>
        /// The task is cancelled before anyone awaits it, so the await throws at once.
        /// </summary>
        public Task<ServiceStatus> AsyncInit() => Task.FromCanceled<ServiceStatus>(new CancellationToken(canceled: true));
    }

    public sealed class TakesTheWholeTimeout : Recorded, IServiceAwaited
    {
        public async Task<ServiceStatus> AsyncInit()
        {
            // The delay equals the 10 second limit, so the start finishes just as the timeout
            // falls due and must still count as a success. The other task never completes, so the
            // delay alone decides.
            await Task.WhenAny(Delay.Seconds(10), new TaskCompletionSource().Task);
            return ServiceStatus.SUCCESS;
        }
    }
}
