/*
 * Keeps one list of names per layer, made when the layer is first asked for.
 * UIFlowElementContainer.UpdateSavedName adds a name once and renames it from then on.
 * SortedReferences is a snapshot, which stays as it was until SortElements runs again.
 */
namespace Vantorra.Game.UI;

/// <summary>The names of the elements by layer, for tools that offer them in a list. The game itself does not read it.</summary>
public sealed class UIFlowElementReferencer
{
    static readonly AppLocal<UIFlowElementReferencer> instance = new(() => new UIFlowElementReferencer());

    public readonly OrderedDictionary<int, List<string>> references = [];
    public readonly List<ScrollableElementReference> scrollableElementReferences = [];

    public static UIFlowElementReferencer Instance => instance.Value;

    public IReadOnlyList<string> SortedReferences { get; private set; } = [];

    public bool ContainsKey(int layer) => references.ContainsKey(layer);

    /// <summary>
    /// Even a mere lookup creates the layer, after which ContainsKey is true for it.
    /// </summary>
    public List<string> GetLayer(int layer)
    {
        Add(layer);
        return references[layer];
    }

    /// <summary>
    /// A layer that exists keeps its list, and the names passed in are ignored.
    /// </summary>
    public void Add(int layer, List<string>? names = null) => references.TryAdd(layer, names ?? []);

    public void Clear() => references.Clear();

    public void AddReference(string name, int layer)
    {
        if (!GetLayer(layer).Contains(name))
            GetLayer(layer).Add(name);
    }

    public void ModifyReference(string oldName, string newName, int layer)
    {
        int index = GetLayer(layer).IndexOf(oldName);
        if (index < 0)
            AddReference(newName, layer);
        else
            GetLayer(layer)[index] = newName;
    }

    /// <summary>
    /// Names are sorted within their layer only: layer 1 with d, c, followed by layer 0 with b,
    /// gives c, d, b.
    /// </summary>
    public void SortElements() => SortedReferences = [.. references.Values.SelectMany(names => names.Order())];

    public ScrollableElementReference? GetScrollableElementByName(string name) =>
        scrollableElementReferences.Find(reference => reference.elementName == name);

    /// <summary>An element's name with the names of its scroll destinations.</summary>
    public sealed record ScrollableElementReference(string elementName, List<string> scrollableElements);
}
