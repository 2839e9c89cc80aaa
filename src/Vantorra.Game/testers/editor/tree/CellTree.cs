namespace Vantorra.Game.Testers;

/// <summary>The editor's rows: groups, under them the shown objects, and under those their members.</summary>
public sealed class CellTree
{
    public readonly OrderedDictionary<string, CellGroup> groups = [];

    public CellGroup? GetGroup(string name) => groups.GetValueOrDefault(name);

    public CellGroup GetOrCreateGroup(string name, Transform holder) => GetGroup(name) ?? (groups[name] = new CellGroup(name, holder));

    /// <summary>Without the rows of static members.</summary>
    public IEnumerable<CellGroupInstance> GetAllInstances() => groups.Values.SelectMany(group => group.groupInstances.Values);

    /// <summary>With no object, the row of static members; with no group name, that of the first group that has one.</summary>
    public CellGroupInstance? GetInstance(object? instance, string? groupName = null) => string.IsNullOrEmpty(groupName)
        ? groups.Values.Select(group => group.GetInstanceCellFor(instance)).FirstOrDefault(found => found != null)
        : GetGroup(groupName)?.GetInstanceCellFor(instance);

    public InGameEditorCell? CreateGenericCellFor(
        Type type, ParentExposedRepresentation member, string groupName, object? instance, string instanceName, Transform holder)
    {
        var group = GetOrCreateGroup(groupName, holder);
        return group.GetOrCreateInstanceCell(instance, instanceName, type, group.cell.ChildHolder).GetOrCreateCellFor(member, type);
    }
}
