namespace Vantorra.Game.UI;

/// <summary>The launcher's report that a shortcut was chosen.</summary>
public sealed class QuickAction
{
    public string type = "";
    public bool isAwakeFromBackground;

    public override string ToString() => $"  Type: {type} (length: {type.Length})\n  isAwakeFromBackground: {isAwakeFromBackground}";
}
