namespace Vantorra.Game.Gameplay;

/// <summary>The pacing rules that hold for every placement without rules of its own.</summary>
public sealed class Global
{
    public Rules? rules;

    public Rules? Rules => rules;

    public override string ToString() => rules?.ToString() ?? "";
}
