namespace Vantorra.Game.UI;

/// <summary>The binding to the launcher's shortcuts. The desktop has none, so it publishes nothing and no activation arrives.</summary>
public static class QuickActionsPlugin
{
    static readonly AppLocal<QuickAction?> pending = new();

    public static QuickAction? shortcut { get => pending.Value; set => pending.Value = value; }

    public static DynamicShortcutList SetDynamicShortcuts(DynamicShortcutList list) => new();

    public static DynamicShortcutList GetDynamicShortcuts() => new();

    public static QuickAction? GetShortcut() => shortcut;

    public static void ClearShortcut() => shortcut = null;

    public static int GetSupportState() => 0;
}
