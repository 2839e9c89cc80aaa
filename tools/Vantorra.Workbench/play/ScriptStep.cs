namespace Vantorra.Workbench;

/// <summary>One form of a script step.</summary>
/// <param name="Usage">The name, then one word for each argument.</param>
public sealed record ScriptStep(string Usage, Action<GameDriver, ScriptLine> Run)
{
    public string Name => Usage.Split(' ')[0];

    public bool Fits(ScriptLine line) => line.Name == Name && line.ArgumentCount == Usage.Count(' ');
}
