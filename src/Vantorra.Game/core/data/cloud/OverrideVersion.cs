namespace Vantorra.Game.Core;

/// <summary>A key whose value the server forces on the player, once for each new version.</summary>
public sealed class OverrideVersion
{
    public string Key = "";
    public int Version;
}
