/*
 * Finds what the tree shows: the exposed classes, their members and the objects that own them.
 * Classes and members are looked up on the first request and then kept, while instances are
 * searched anew on each call. Method parameters are remembered in a static list, not in the
 * window; SaveMethodParameters writes it and HasPreviousValue reads it.
 */
namespace Vantorra.Game.Testers;

public sealed partial class InGameEditorUI
{
    static readonly AppLocal<List<ExposedParameterRepresentation>> rememberedParameters = new(() => []);

    readonly Dictionary<Type, ExposedFieldRepresentation[]> exposedFields = [];
    readonly Dictionary<Type, ExposedPropertyRepresentation[]> exposedProperties = [];
    readonly Dictionary<Type, ExposedMethodRepresentation[]> exposedMethods = [];

    public static List<ExposedParameterRepresentation> exposedParameterRepresentations => rememberedParameters.Value;

    /// <summary>The classes that this window lists; unless they are set, every exposed class, with the cheat pages first.</summary>
    public Type[]? ExposedTypes { private get; set; }

    /// <summary>
    /// The result tells a remembered null from a missing entry: value is null in both cases, but
    /// only the first returns true.
    /// </summary>
    public static bool HasPreviousValue(ExposedParameterRepresentation parameter, out object? value)
    {
        var remembered = exposedParameterRepresentations.Find(parameter.IsSameParameter);
        value = remembered?.parameterValue;
        return remembered != null;
    }

    public static void SaveMethodParameters(ExposedParameterRepresentation parameter)
    {
        // Removing first leaves one entry per parameter, so Find cannot come upon an older value.
        exposedParameterRepresentations.RemoveAll(parameter.IsSameParameter);
        exposedParameterRepresentations.Add(parameter);
    }

    public static string GetInstanceName(object? instance) => instance == null ? "STATIC" : ShownObjects.NameOf(instance) ?? "NO_NAME";

    /// <summary>Components in the scene, also inactive ones, or loaded settings assets.</summary>
    public static List<object> GetInstancesOfType(Type type)
    {
        if (type.IsAssignableTo(typeof(Component)))
            return [.. Scene.FindAll<Component>(includeInactive: true)
                .Where(found => type.IsInstanceOfType(found) && found.SceneObject.IsSceneObject())];

        // Types that are not components end up here. An empty result is logged, except for asset
        // singletons, and is returned as an empty list, not null.
        List<object> assets = [.. Content.Loaded.Select(loaded => loaded.Record).Where(type.IsInstanceOfType)];
        if (assets.Count == 0 && !type.IsAssignableTo(typeof(IAssetSingleton)))
            Log.Info($"Could not find instances of '{type.GetSimpleName()}': This type is not supported yet!");
        return assets;
    }

    public static List<object> GetAllInstancesOf(SceneObject root, Type type) =>
        [.. root.GetAllInChildren<Component>(includeInactive: true).Where(type.IsInstanceOfType)];

    /// <summary>
    /// Classes set from outside win; otherwise the search runs once. OrderBy is stable, so classes
    /// with equal places keep the order in which they were found.
    /// </summary>
    public Type[] GetExposedTypes() => ExposedTypes ??= [.. InGameEditor.FindExposedClasses().OrderBy(VACheats.PlaceOf)];

    public ExposedFieldRepresentation[] GetExposedFields(Type type) => Cached(exposedFields, type, InGameEditor.FindExposedFields);

    public ExposedPropertyRepresentation[] GetExposedProperties(Type type) =>
        Cached(exposedProperties, type, InGameEditor.FindExposedProperties);

    public ExposedMethodRepresentation[] GetExposedMethods(Type type) => Cached(exposedMethods, type, InGameEditor.FindExposedMethods);

    /// <summary>
    /// An empty array is kept too, so a type without such members is not searched again.
    /// </summary>
    static T[] Cached<T>(Dictionary<Type, T[]> cache, Type type, Func<Type, T[]> find) =>
        cache.TryGetValue(type, out var known) ? known : cache[type] = find(type);
}
