namespace Vantorra.Workbench;

/// <summary>What a <see cref="LevelTrial"/> found.</summary>
/// <param name="GoodRun">The seconds of the fastest run without a fall; missing if there was none.</param>
/// <param name="SloppyPercent">How many of a sloppy player's first tries finish.</param>
/// <param name="Trouble">The x near which most of the other tries end.</param>
/// <param name="Trap">A place at which the character neither finishes nor respawns.</param>
public sealed record LevelReport(
    LevelCase Level,
    string Patterns,
    double? GoodRun,
    int SloppyPercent,
    float? Trouble,
    bool IsWonUntouched,
    Vector2? Trap)
{
    public string Row
    {
        get
        {
            string time = GoodRun == null ? "no run" : $"{GoodRun,4:0.0} s";
            string trouble = Trouble == null ? "" : $"lost near x {Trouble:0}";
            return $"{Level.Mode,-17} {Level.Number,3}  {time}  sloppy {SloppyPercent,3}%  {trouble,-15}  {Patterns}";
        }
    }
}
