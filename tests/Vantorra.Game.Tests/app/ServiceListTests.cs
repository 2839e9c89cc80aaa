/*
 * Checks the list of services that the app starts: its names are distinct, each gets a known
 * status without a failure, and dependencies stand before the services that need them.
 */
namespace Vantorra.Game.Tests;

public class ServiceListTests
{
    [Fact]
    public void EveryListedNameResolvesAndStartsOffline()
    {
        using var app = new HeadlessApp();
        Preferences.SetInt(ConsentStorage.FIRST_DISPLAY_INSTALL, 1);
        app.BeginServices([.. ServiceList.Types]);

        Assert.Distinct(ServiceList.Types);
        Assert.All(ServiceList.Types, type => Assert.NotEqual(ServiceStatus.UNKNOWN, ServicesManager.Instance!.GetServiceStatus(type)));
        app.Seconds(1);
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void DeclaredDependenciesComeEarlierInTheList()
    {
        using var app = new HeadlessApp();
        var order = ServiceList.Types.ToList();

        foreach (var type in order.Where(typeof(IServiceWithDependencies).IsAssignableFrom))
        {
            // The dependencies are read from a fresh instance, so such a service needs a
            // constructor without parameters. The services are not started here.
            foreach (var dependency in ((IServiceWithDependencies)Activator.CreateInstance(type)!).GetDependencyClasses())
                Assert.True(order.IndexOf(dependency) < order.IndexOf(type), $"{type.Name} is listed before {dependency.Name}.");
        }
    }
}
