/*
 * Ties a heading row to the rows of the objects under it, handing out one row per object and one
 * for static members. GetOrCreateInstanceCell asks GetInstanceCellFor first, so a second request
 * for the same object returns the existing row and ignores the other arguments.
 */
namespace Vantorra.Game.Testers;

/// <summary>A heading of the editor's tree, with a row for each object shown under it.</summary>
public sealed class CellGroup
{
    public readonly InGameEditorCell cell;
    /// <summary>
    /// Keys are compared by reference, so two objects that are equal by value still get a row each.
    /// </summary>
    public readonly OrderedDictionary<object, CellGroupInstance> groupInstances = new(ReferenceEqualityComparer.Instance);
    public CellGroupInstance? staticInstance;

    public CellGroup(string name, Transform holder)
    {
        cell = CellFactory.Heading(InGameEditor.Instance.templateRefs.groupCellTemplate, name, name, level: 0);
        cell.Transform.SetParent(holder);
    }

    public CellGroupInstance? GetInstanceCellFor(object? instance) =>
        instance == null ? staticInstance : groupInstances.GetValueOrDefault(instance);

    public CellGroupInstance GetOrCreateInstanceCell(object? instance, string name, Type type, Transform holder)
    {
        if (GetInstanceCellFor(instance) is { } known)
            return known;

        var created = new CellGroupInstance(instance, name, type, cell.groupName, holder);
        return instance == null ? staticInstance = created : groupInstances[instance] = created;
    }
}
