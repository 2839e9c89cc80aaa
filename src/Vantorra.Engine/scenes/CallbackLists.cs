/*
 * Decides which running components get the fixed-step, frame and late-frame callbacks, and raises
 * these in execution order. A component that starts running waits in the arrivals list; each run
 * first empties that list, giving first frames and sorting the components into the lists they
 * need. Those that stop stay listed but are skipped, until the end of the late-frame run drops
 * them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorra.Engine;

/// <summary>The running components that want each per-frame callback, in execution order.</summary>
sealed class CallbackLists
{
    static readonly AppLocal<CallbackLists> current = new(() => new CallbackLists());
    static readonly ConcurrentDictionary<Type, Wanted> wantedByType = new();

    readonly List<Component> arrivals = [];
    readonly List<Component> starting = [];
    readonly List<Component> listed = [];
    readonly List<Component> fixedStep = [];
    readonly List<Component> frame = [];
    readonly List<Component> lateFrame = [];

    public static CallbackLists Current => current.Value;

    public void Add(Component component)
    {
        // A type that overrides none of the four callbacks is never queued, so its HadFirstFrame
        // stays false.
        if (WantedBy(component) != default)
            arrivals.Add(component);
    }

    /// <summary>Gives newly enabled components their first frame, if that is still due, and lists them.</summary>
    public void RunFirstFrames()
    {
        // A first frame may enable further components. They land in arrivals, not in the list
        // being walked, and the loop repeats until none are left.
        while (arrivals.Count > 0)
        {
            foreach (var component in arrivals)
                InsertInOrder(starting, component);
            arrivals.Clear();

            foreach (var component in starting)
            {
                // HadFirstFrame outlives disabling, so a component enabled again is only listed.
                // The second test is needed because its first frame may have disabled or destroyed
                // it.
                if (component.IsActiveAndEnabled && !component.HadFirstFrame)
                    component.Raise(Callback.FirstFrame);
                if (component.IsActiveAndEnabled)
                    Enlist(component);
            }

            starting.Clear();
        }
    }

    public void RunFixedStep() => Run(fixedStep, Callback.FixedStep);

    public void RunFrame() => Run(frame, Callback.Frame);

    public void RunLateFrame()
    {
        Run(lateFrame, Callback.LateFrame);
        // Entries are removed only here, after the walk, because removing from a list inside its
        // own foreach would throw.
        DropStopped();
    }

    void Run(List<Component> components, Callback callback)
    {
        RunFirstFrames();
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
                component.Raise(callback);
        }
    }

    void Enlist(Component component)
    {
        var wanted = WantedBy(component);
        // A component disabled and enabled again before the lists are cleaned is still in them;
        // the flag prevents a second entry and double callbacks.
        if (component.IsInCallbackLists || !(wanted.FixedStep || wanted.Frame || wanted.LateFrame))
            return;

        component.IsInCallbackLists = true;
        listed.Add(component);
        if (wanted.FixedStep)
            InsertInOrder(fixedStep, component);
        if (wanted.Frame)
            InsertInOrder(frame, component);
        if (wanted.LateFrame)
            InsertInOrder(lateFrame, component);
    }

    void DropStopped()
    {
        // The predicate also stores the new flag: a stopped component gets false and leaves, so it
        // can be listed again later.
        if (listed.RemoveAll(static component => !(component.IsInCallbackLists = component.IsRunning)) == 0)
            return;

        fixedStep.RemoveAll(static component => !component.IsRunning);
        frame.RemoveAll(static component => !component.IsRunning);
        lateFrame.RemoveAll(static component => !component.IsRunning);
    }

    static void InsertInOrder(List<Component> components, Component component)
    {
        // Searching from the end puts equals in order of arrival: a new 0 among 0, 0, 10 goes to
        // index 2.
        int index = components.Count;
        while (index > 0 && components[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        components.Insert(index, component);
    }

    static Wanted WantedBy(Component component) => wantedByType.GetOrAdd(component.GetType(), static type => new Wanted(
        Overrides(type, "OnFirstFrame"), Overrides(type, "OnFixedStep"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame")));

    /// <summary>
    /// The names passed in must match Component's non-public methods; a renamed one would make
    /// GetMethod return null and this line throw.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    readonly record struct Wanted(bool FirstFrame, bool FixedStep, bool Frame, bool LateFrame);
}
