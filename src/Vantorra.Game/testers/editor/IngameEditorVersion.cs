namespace Vantorra.Game.Testers;

/// <summary>The version of the testers' editor.</summary>
public static class IngameEditorVersion
{
    public const string Version = "2.3.3";
}
