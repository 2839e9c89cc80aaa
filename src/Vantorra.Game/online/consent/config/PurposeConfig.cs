namespace Vantorra.Game.Online;

/// <summary>One use of data that the player is asked about.</summary>
/// <param name="NeededFlags">The parts of the game that depend on the answer; only a note.</param>
public sealed record PurposeConfig(
    string Id,
    bool Mandatory,
    string[] NeededFlags,
    string[] Partners,
    string TitleKey,
    string DescriptionKey)
{
    /// <summary>What is stored for a player's wish. One who limits ad tracking cannot grant an optional purpose.</summary>
    public int Answer(bool isWanted, bool isLat) => (int)(Mandatory
        ? ConsentStorage.Consent.Mandatory
        : isWanted && !isLat ? ConsentStorage.Consent.Accepted : ConsentStorage.Consent.Declined);
}
