/*
 * Turns names into containers or enum values. Containers are matched loosely through FindByName,
 * by tests that grow weaker until one succeeds, while ids must parse as enum names.
 */
namespace Vantorra.Game.UI;

public sealed partial class UIFlowManager
{
    /// <summary>Ignores case and outer spaces. An equal name wins over one that holds the text, and that over one the text holds.</summary>
    public UIFlowElementContainer? GetElementFromName(string name)
    {
        string wanted = LooseName.Of(name);
        string withoutView = wanted.Replace("view", "");
        // "ShopView" finds "Shop Popup" only in the last step: neither "shopview" nor "shop popup"
        // holds the other, but the latter holds "shop".
        return FindByName(found => found == wanted)
            ?? FindByName(found => found.Contains(wanted))
            ?? FindByName(wanted.Contains)
            ?? FindByName(found => found.Contains(withoutView));
    }

    public bool IsOpen(string name) => GetElementFromName(name) is { IsOpen: true };

    public List<UIFlowElementContainer> GetContainersFromMainElement(UIFlowElement element) =>
        allElements.FindAll(container => container.MainElement == element);

    public List<UIFlowElementContainer> GetContainersFromMainElement(string name) =>
        allElements.FindAll(container => container.MainElement.SceneObject.Name == name);

    /// <summary>
    /// A match on any container's own name wins over a match on a main element's name, whatever
    /// their order in the list.
    /// </summary>
    UIFlowElementContainer? FindByName(Func<string, bool> matches) =>
        allElements.Find(container => matches(LooseName.Of(container.SceneObject.Name)))
        ?? allElements.Find(container => matches(LooseName.Of(container.MainElement.SceneObject.Name)));

    /// <summary>
    /// Case counts here. A miss is logged and gives the unknown value, for which the page and popup
    /// finders return null.
    /// </summary>
    static T ParseId<T>(string name, T unknown, string kind) where T : struct, Enum
    {
        if (Enum.TryParse(name, out T id))
            return id;

        QuorLog.Error(LOG_EMITTER_ID, $"[UIFlowManager.GetUI{kind}EnumFromId] Could not find {kind} '{name}'");
        return unknown;
    }
}
