/*
 * Builds the rows of the tree and folds or unfolds them. CreateUI calls CreateClassesCells, which
 * starts a new CellTree and has CreateCellsOf add the rows of each class, member by member. The
 * visibility methods then work on the rows of that tree, either on a single one or on many through
 * ChangeAll, which leaves the layout for the end.
 */
namespace Vantorra.Game.Testers;

public sealed partial class InGameEditorUI
{
    public Type[] classes = [];
    public CellTree tree = new();

    /// <summary>
    /// Evaluated when it is enumerated, so it reads the present tree even after CreateClassesCells
    /// has replaced it.
    /// </summary>
    IEnumerable<InGameEditorCell> GroupRows => tree.groups.Values.Select(group => group.cell);

    IEnumerable<InGameEditorCell> InstanceRows => tree.GetAllInstances().Select(instance => instance.cell);

    public void SetAllGroupsVisibility(bool visible) => ChangeAll(GroupRows, row => row.SetChildrenVisibility(visible, rebuild: false));

    /// <summary>
    /// Each row flips its own state, so a mix of open and closed groups stays mixed.
    /// </summary>
    public void ToggleAllGroupsVisibility() => ChangeAll(GroupRows, row => row.ToggleChildrenVisibility(rebuild: false));

    public void SetAllInstancesVisibility(bool visible) =>
        ChangeAll(InstanceRows, row => row.SetChildrenVisibility(visible, rebuild: false));

    public void ToggleAllInstancesVisibility() => ChangeAll(InstanceRows, row => row.ToggleChildrenVisibility(rebuild: false));

    public void SetGroupVisibility(string groupName, bool visible, bool rebuild = true) =>
        tree.GetGroup(groupName)?.cell.SetChildrenVisibility(visible, rebuild);

    public void ToggleGroupVisibility(string groupName, bool rebuild = true) =>
        tree.GetGroup(groupName)?.cell.ToggleChildrenVisibility(rebuild);

    /// <summary>
    /// Here instance is the object that owns the members, null for static ones; an argument typed
    /// CellGroupInstance binds to the overload below.
    /// </summary>
    public void SetInstanceVisibility(object? instance, bool visible, string? groupName = null, bool rebuild = true) =>
        SetInstanceVisibility(tree.GetInstance(instance, groupName), visible, rebuild);

    public void SetInstanceVisibility(CellGroupInstance? record, bool visible, bool rebuild = true) =>
        record?.cell.SetChildrenVisibility(visible, rebuild);

    public void ToggleInstanceVisibility(object? instance, string? groupName = null, bool rebuild = true) =>
        ToggleInstanceVisibility(tree.GetInstance(instance, groupName), rebuild);

    public void ToggleInstanceVisibility(CellGroupInstance? record, bool rebuild = true) => record?.cell.ToggleChildrenVisibility(rebuild);

    void CreateClassesCells()
    {
        tree = new CellTree();
        foreach (var type in classes)
            CreateCellsOf(type);
        if (tree.groups.Count == 0)
            tree.GetOrCreateGroup("NOTHING TO DISPLAY", cellsHolder).cell.refs.arrowImage?.SceneObject.SetActive(false);
    }

    void CreateCellsOf(Type type)
    {
        var instances = GetInstancesOfType(type);
        ParentExposedRepresentation[] members = [.. GetExposedFields(type), .. GetExposedProperties(type), .. GetExposedMethods(type)];
        foreach (var member in members)
        {
            string groupName = member.exposeAttribute.GroupName is { Length: > 0 } named ? named : type.GetSimpleName();
            // With three instances, a static member gets one row without an owner, and an instance
            // member gets three.
            foreach (object instance in member.isStatic ? instances.Take(1) : instances)
            {
                object? owner = member.isStatic ? null : instance;
                tree.CreateGenericCellFor(type, member, groupName, owner, GetInstanceName(owner), cellsHolder);
            }
        }
    }

    /// <summary>
    /// The callers pass rebuild: false, so many rows cost one layout request instead of one each. A
    /// change must not add or remove groups, because the rows are read from the tree while the loop
    /// runs.
    /// </summary>
    void ChangeAll(IEnumerable<InGameEditorCell> rows, Action<InGameEditorCell> change)
    {
        foreach (var row in rows)
            change(row);
        RebuildLayout();
    }
}
