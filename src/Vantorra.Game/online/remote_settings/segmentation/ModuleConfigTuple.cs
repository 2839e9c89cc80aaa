namespace Vantorra.Game.Online;

/// <summary>Names one module's configuration inside a settings file, for analytics and for testers.</summary>
public sealed class ModuleConfigTuple
{
    public string moduleId = "";
    public string moduleConfigId = "";
    public int moduleConfigRevision;
}
