namespace Vantorra.Game.Competition;

/// <summary>One entry of a board. The player's own entry always answers the current name, skin and trophies.</summary>
public sealed class LeaderboardPlayer(string name, Sprite? sprite, string spriteName, string id, bool isPlayer, int value = 0)
    : IComparable<LeaderboardPlayer>
{
    public const int NeverShown = -1;

    int score = value;

    public string Id => id;

    public bool IsPlayer => isPlayer;

    public string PlayerName => isPlayer ? LeaderboardLogic.GetPlayerName() ?? name : name;

    public Sprite? PlayerSprite => isPlayer ? LeaderboardLogic.GetPlayerSprite() ?? sprite : sprite;

    /// <summary>The id of the skin that the entry was created with.</summary>
    public string PlayerSpriteName => spriteName;

    /// <summary>The standings go by the value that was last set.</summary>
    public int PlayerValue
    {
        get => isPlayer ? Currencies.Trophies.GetValue() : score;
        set => score = value;
    }

    /// <summary>From 0, as of the last sort.</summary>
    public int PlayerPosition { get; set; }

    static DataCache Cache => Services.Require<DataCache>();

    public static string LastPositionKey(string entryId) => "LAST_POSITION_SAVED_FOR_" + entryId;

    public int GetLastSavedPosition() => Cache.GetIntInRange(LastPositionKey(id), NeverShown, NeverShown);

    public void SetLastSavedPosition(int pos) => Cache.SetInt(LastPositionKey(id), pos);

    /// <summary>The higher score comes first, and the player wins ties.</summary>
    public int CompareTo(LeaderboardPlayer? other)
    {
        if (other == null)
            return 1;
        return score != other.score ? other.score.CompareTo(score) : other.IsPlayer.CompareTo(isPlayer);
    }
}
