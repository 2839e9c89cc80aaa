namespace Vantorra.Game.Online;

/// <summary>One arm of an A/B test, with its settings file.</summary>
public sealed class AbGroup
{
    public string groupId = "";
    public string name = "";
    public int weight;
    public ModuleConfigTuple[]? configs;
    public string url = "";
}
