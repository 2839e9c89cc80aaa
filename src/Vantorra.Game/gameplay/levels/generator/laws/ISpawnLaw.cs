namespace Vantorra.Game.Gameplay;

/// <summary>Decides what one slot of a level asks its picker for.</summary>
public interface ISpawnLaw
{
    PatternController? GetRandomPattern(IPatternPicker patternPicker, Dictionary<string, object>? parameters, PatternController? last);
}
