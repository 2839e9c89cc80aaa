namespace Vantorra.Game.UI;

/// <summary>Marks a tree of flow elements for tools. It does nothing in the game.</summary>
public sealed class UIFlowHierarchyWatcher : Component;
