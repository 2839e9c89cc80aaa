namespace Vantorra.Game.Gameplay;

/// <summary>What the first levels' hint asks the player to do.</summary>
public enum HintCue
{
    /// <summary>Nothing yet: the character flies, and the ring has not moved to a lantern worth a press.</summary>
    Wait,
    Hold,
    LetGo,
}
