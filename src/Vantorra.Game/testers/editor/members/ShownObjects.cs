namespace Vantorra.Game.Testers;

/// <summary>Names the objects whose members the editor shows: components, and settings assets, which are loaded content records.</summary>
static class ShownObjects
{
    public static string? NameOf(object shown) =>
        shown is Component component ? component.SceneObject.Name : Path.GetFileNameWithoutExtension(ContentPathOf(shown));

    /// <summary>Tells the object from others of its class, and is the same in every run: favourites are stored under it.</summary>
    public static string StorageNameOf(object? shown) => shown switch
    {
        null => "static",
        Component component => component.IsAlive() ? $"{component.SceneObject.GetHierarchyName()}.{shown.GetType().GetSimpleName()}" : "",
        _ when ContentPathOf(shown) is { } path =>
            FormattableString.Invariant($"{shown.GetType().GetSimpleName()}.{NameOf(shown)}.{ColorExtensions.GetHashCode(path)}"),
        _ => "",
    };

    static string? ContentPathOf(object record) => Content.Loaded.FirstOrDefault(loaded => loaded.Record == record).Path;
}
