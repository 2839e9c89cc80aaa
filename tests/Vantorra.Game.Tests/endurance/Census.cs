/*
 * Walks by reflection through all fields and array elements that can be reached from App.Current
 * and counts the objects found by type. The constructor does the whole walk, so an instance is a
 * snapshot, and two of them can be compared with GrowthSince. Each step is kept as a Link to its
 * holder, from which Holders tells what still keeps destroyed objects alive.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorra.Game.Tests;

/// <summary>Counts by type all that the running app keeps alive. Unlike the heap's size, this is not disturbed by other tests.</summary>
sealed class Census
{
    /// <summary>
    /// Limits both the length of a reported chain and the number of chains.
    /// </summary>
    const int StepsTold = 8;
    /// <summary>
    /// Reflection does not return the private fields of base classes, so each level is read by
    /// itself and FieldsOf climbs to the next.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all censuses of the process, which may run in parallel tests, hence the concurrent
    /// dictionary.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> referenceFields = new();

    readonly Dictionary<Type, int> counts = [];
    /// <summary>
    /// One link for each destroyed scene object. Holders cuts the chain at the first destroyed
    /// object on it, so objects below a destroyed one are counted under what holds that one.
    /// </summary>
    readonly List<Link> destroyed = [];

    public Census()
    {
        // Compares by identity, because two objects that are equal by their own Equals are still
        // two objects in memory.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // A queue makes the walk breadth first, so an object is recorded with one of the shortest
        // chains that lead to it.
        var waiting = new Queue<Link>([new Link(App.Current, "App", null)]);
        while (waiting.TryDequeue(out var link))
        {
            var type = link.Held.GetType();
            // A struct arrives in a new box each time, so identity says nothing about it. It is
            // not counted, but its fields are followed. For the rest, seen also ends cycles.
            if (IsBeyondTheApp(link.Held) || (!type.IsValueType && !seen.Add(link.Held)))
                continue;

            if (!type.IsValueType)
                counts[type] = counts.GetValueOrDefault(type) + 1;
            if (link.Held is SceneObject { IsDestroyed: true })
                destroyed.Add(link);
            foreach (var next in LinksFrom(link))
                waiting.Enqueue(next);
        }
    }

    /// <summary>The chains of fields that keep the most destroyed objects in memory.</summary>
    public string Holders => string.Join('\n', destroyed
        .CountBy(link => string.Join(" > ", link.Chain()
            .TakeWhile(step => step.From?.Held is not IDestroyable { IsDestroyed: true })
            .TakeLast(StepsTold)
            .Select(step => step.Field)))
        .OrderByDescending(chain => chain.Value)
        .Take(StepsTold)
        .Select(chain => $"{chain.Value,6} {chain.Key}"));

    /// <summary>The destroyed ones that something still holds count too.</summary>
    public int SceneObjects => CountOf(typeof(SceneObject));

    /// <summary>
    /// Counts delegate objects, not subscriptions: joining two handlers creates a further delegate
    /// that holds both.
    /// </summary>
    public int Listeners => CountOf(typeof(Delegate));

    public int Objects => CountOf(typeof(object));

    /// <summary>
    /// A type that the earlier census did not meet starts from 0, so five new objects of it show as
    /// +5.
    /// </summary>
    public string GrowthSince(Census earlier) => string.Join(", ", counts
        .Select(count => (Type: count.Key, Growth: count.Value - earlier.counts.GetValueOrDefault(count.Key)))
        .OrderByDescending(count => count.Growth)
        .Take(12)
        .Select(count => $"{count.Type.Name} +{count.Growth}"));

    public override string ToString() => $"{SceneObjects} scene objects, {Listeners} listeners, {Objects} objects";

    // The test's own log, and what all apps of the process share.
    static bool IsBeyondTheApp(object found) =>
        found is HeadlessApp or GameDriver or MemberInfo or Thread or ExecutionContext
            or Sprite or ContentFolder or Pointer or IHttpTransport
        || (found is SynchronizationContext && found != SynchronizationContext.Current);

    static IEnumerable<Link> LinksFrom(Link holder)
    {
        if (holder.Held is Array array && MayHoldReferences(array.GetType().GetElementType()!))
        {
            // OfType leaves out empty elements, which hold nothing.
            foreach (object element in array.OfType<object>())
                yield return new Link(element, "[]", holder);
        }

        foreach (var field in FieldsOf(holder.Held.GetType()))
        {
            if (field.GetValue(holder.Held) is { } held)
                yield return new Link(held, $"{field.DeclaringType!.Name}.{field.Name}", holder);
        }
    }

    /// <summary>
    /// Leaves out numbers and structs made up of them, such as int?, which saves most of the work
    /// on large arrays. The recursion through FieldsOf ends because a struct cannot contain itself
    /// and classes are accepted without looking inside.
    /// </summary>
    static bool MayHoldReferences(Type type) => !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    static FieldInfo[] FieldsOf(Type? type) => type == null ? [] : referenceFields.GetOrAdd(
        type,
        known => [.. known.GetFields(OwnFields).Where(field => MayHoldReferences(field.FieldType)), .. FieldsOf(known.BaseType)]);

    /// <summary>
    /// Includes derived types, so asking for object gives the total.
    /// </summary>
    int CountOf(Type kind) => counts.Where(count => count.Key.IsAssignableTo(kind)).Sum(count => count.Value);

    sealed record Link(object Held, string Field, Link? From)
    {
        /// <summary>From the app to here.</summary>
        public IEnumerable<Link> Chain()
        {
            Stack<Link> steps = [];
            // Goes from the object back to the root, whose From is null. A stack is read last in,
            // first out, so the result starts at the app.
            for (var step = this; step != null; step = step.From)
                steps.Push(step);
            return steps;
        }
    }
}
