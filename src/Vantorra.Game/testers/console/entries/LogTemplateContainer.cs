namespace Vantorra.Game.Testers;

/// <summary>An entry as the console shows it.</summary>
public sealed class LogTemplateContainer
{
    public string logType = "";
    public string shortDescription = "";
    public string longDescription = "";
    public int id;

    /// <summary>The row has the lighter of the two stripes.</summary>
    public bool isBackgroundActive;
}
