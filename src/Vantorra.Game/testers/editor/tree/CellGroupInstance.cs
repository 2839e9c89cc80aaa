namespace Vantorra.Game.Testers;

/// <summary>One shown object in a group of the editor's tree, with a row for each of its members.</summary>
public sealed class CellGroupInstance
{
    public readonly InGameEditorCell cell;

    /// <summary>None for the row of static members.</summary>
    public readonly object? instance;
    public readonly Type type;
    public readonly Dictionary<ParentExposedRepresentation, InGameEditorCell> representations = [];

    public CellGroupInstance(object? instance, string name, Type type, string groupName, Transform holder)
    {
        this.instance = instance;
        this.type = type;
        cell = CellFactory.Heading(InGameEditor.Instance.templateRefs.instanceCellTemplate, name, groupName, level: 1);
        cell.instance = instance;
        cell.classType = type;
        cell.SetChildrenVisibility(false, rebuild: false);
        cell.Transform.SetParent(holder);
    }

    /// <summary>Makes the row of a member, in the tree or among the favourites. A method with unfit arguments gets none.</summary>
    public static InGameEditorCell? CreateGenericCellFor(
        Type type,
        ParentExposedRepresentation member,
        object? instance,
        Transform parent,
        bool favorite)
    {
        if (new CellFactory(type, instance, favorite).RowFor(member) is not { } row)
            return null;

        // Only now does the row come alive, so its widget never runs without it.
        row.Transform.SetParent(parent);
        if (favorite)
            row.Refresh();
        else if (row.IsFavorite())
            row.SetFavorite();
        return row;
    }

    public InGameEditorCell? GetCellFor(ParentExposedRepresentation member) => representations.GetValueOrDefault(member);

    public InGameEditorCell? GetOrCreateCellFor(ParentExposedRepresentation member, Type memberClass)
    {
        if (GetCellFor(member) is { } known)
            return known;

        var row = CreateGenericCellFor(memberClass, member, instance, cell.ChildHolder, favorite: false);
        return row == null ? null : representations[member] = row;
    }
}
