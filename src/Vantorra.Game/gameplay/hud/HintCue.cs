namespace Vantorra.Game.Gameplay;

/// <summary>What the first levels' hint asks the player to do.</summary>
public enum HintCue
{
    /// <summary>Nothing yet: the character flies, and the ring has not moved to a lantern worth a press.</summary>
    Wait,
    /// <summary>Press now; on the rope, hold on.</summary>
    Hold,

    /// <summary>Let go: the swing carries the character on.</summary>
    LetGo,

    /// <summary>Let go of a swing that no release gets on from, to drop and take a new run-up.</summary>
    Drop,
}
