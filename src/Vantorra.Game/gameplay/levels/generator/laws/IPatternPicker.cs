namespace Vantorra.Game.Gameplay;

/// <summary>Finds a pattern and places a copy of it at the end of the level.</summary>
public interface IPatternPicker
{
    PatternController? GetRandomPattern(Dictionary<string, object> parameters, PatternController? last);

    PatternController? GetSpecificPattern(Dictionary<string, object> parameters);
}
