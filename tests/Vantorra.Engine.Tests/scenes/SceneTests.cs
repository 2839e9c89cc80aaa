/*
 * Checks the life of scene objects: the order of their callbacks, destruction, faults, scene
 * loads, copies and new parents. Probe writes each callback into the list it is given, and the
 * tests compare that list after adding, hiding or destroying objects and running frames. Thrower
 * stands in for a faulty component.
 */
namespace Vantorra.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Shared by a test and its probes; xUnit makes a new instance for each test, so it starts out
    /// empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInTheDocumentedOrder()
    {
        using var app = new HeadlessApp();
        // The root has the higher execution order, so its child comes first although it lies
        // deeper in the tree.
        var root = new SceneObject("Root", new Probe("late", calls, order: 5)).Holding(new SceneObject("Child", new Probe("early", calls)));
        // Building a tree calls nothing; only adding it to the scene does.
        Assert.Empty(calls);

        Scene.Add(root);
        Assert.Equal(["early created", "late created", "early enabled", "late enabled"], TakeCalls());

        app.Frames();
        Assert.Equal(["early first", "late first", "early frame", "late frame"], TakeCalls());

        root.SetActive(false);
        root.SetActive(true);
        app.Frames();
        // Showing the tree again enables it but does not repeat the first-frame callback.
        Assert.Equal(["early disabled", "late disabled", "early enabled", "late enabled", "early frame", "late frame"], TakeCalls());
    }

    [Fact]
    public void ADestroyedTreeIsMissingAtOnceAndTornDownAtTheEndOfTheFrame()
    {
        using var app = new HeadlessApp();
        var probe = new Probe("a", calls);
        var root = Scene.Add(new SceneObject("Root").Holding(new SceneObject("Child", probe) { Tag = "Tagged" }));
        app.Frames();
        // Drops the calls of the start, so that only those of the destruction are compared.
        calls.Clear();

        root.Destroy();
        Assert.False(probe.IsAlive());
        // Null only if neither the name nor the tag finds the object.
        Assert.Null(Scene.Find("Child", includeInactive: true) ?? Scene.FindByTag("Tagged"));
        Assert.Empty(calls);

        app.Frames(2);
        Assert.Equal(["a disabled", "a destroyed"], calls);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var app = new HeadlessApp();
        // The thrower comes before the probe on the same object, so the probe's call shows that
        // the fault did not end the frame.
        Scene.Add(new SceneObject("Root", new Thrower(), new Probe("a", calls)));
        app.Frames();
        Assert.Contains("a frame", calls);
        Assert.Single(app.Failures);
    }

    [Fact]
    public void LoadingASceneKeepsOnlySurvivors()
    {
        using var app = new HeadlessApp();
        app.App.Start(
            null,
            new SceneDefinition("First", () => [new SceneObject("Kept") { SurvivesSceneLoads = true }, new SceneObject("Lost")]),
            new SceneDefinition("Second", () => [new SceneObject("New")]));
        // Scenes count from 0, so this is Second.
        Scene.Load(1);
        app.Frames();
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ACopyIsBuiltAfreshAndARelaunchForgetsStatics()
    {
        var built = new AppLocal<int>();
        using var app = new HeadlessApp();
        var original = SceneObject.Instantiate(() => new SceneObject($"Number {++built.Value}"));
        // The factory runs again for the copy and counts on to 2; a copy of the finished object
        // would still be called Number 1.
        Assert.Equal("Number 2", original.Copy().Name);

        app.Relaunch();
        // The value belongs to one run of the app, so the next run starts from the default.
        Assert.Equal(0, built.Value);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        using var app = new HeadlessApp();
        var child = new SceneObject("Child") { Transform = { LocalPosition = new Vector2(1, 0) } };
        Scene.Add(new SceneObject("Parent") { Transform = { LocalRotation = 90, LocalScale = new Vector2(2) } }.Holding(child));

        // In the world the child is at (1, 0) * 2 = (2, 0), turned by 90 degrees to (0, 2).
        // Without a parent its local pose has to equal that.
        child.Transform.SetParent(null, keepWorldPose: true);
        Assert.True(child.ActiveInHierarchy);
        Assert.True(Vector2.Distance(new Vector2(0, 2), child.Transform.LocalPosition) < 1e-5f);
        Assert.Equal((90, new Vector2(2)), (child.Transform.LocalRotation, child.Transform.LocalScale));
    }

    /// <summary>
    /// Empties the list as it reads it, so each comparison covers only what came since the last.
    /// </summary>
    string[] TakeCalls()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Names itself in each entry, so that several probes can share a list and their order can be
    /// read from it.
    /// </summary>
    sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public override int ExecutionOrder => order;

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
