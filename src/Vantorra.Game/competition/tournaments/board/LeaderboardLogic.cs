/*
 * Turns a league's definition into a list of entries and keeps that list in the save. A new
 * instance first publishes its name and avatar sources, then initialises its groups, which loads
 * the board of each running tournament. The static methods work on whichever board they are given
 * and read those shared sources. Index 0 is the player throughout, and the index is part of each
 * key, so the list must stay in creation order; sorting happens in a separate list.
 */
namespace Vantorra.Game.Competition;

/// <summary>
/// Builds, saves, reloads and clears the boards' entries. The sources of names and avatars are those of the newest instance.
/// </summary>
public sealed class LeaderboardLogic
{
    /// <summary>
    /// Both suffixes are part of saved keys, so changing one loses touch with stored boards.
    /// </summary>
    const string NameSuffix = "NAME";
    const string SpriteSuffix = "SPRITE";

    /// <summary>Null at first: a board can be asked for, and is then reloaded, before any logic exists.</summary>
    static readonly AppLocal<Sources?> sources = new();

    public LeaderboardLogic(
        Func<string> playerName,
        Func<Sprite?> playerSprite,
        List<LeaderboardGroup> groups,
        RandomString names,
        RandomSprite avatars)
    {
        // Must come before Init, which loads the stored boards and needs the avatars to turn saved
        // names into sprites.
        sources.Value = new Sources(playerName, playerSprite, names, avatars);
        LeaderboardGroups = groups;
        Init();
    }

    public LeaderboardLogic(
        Func<string> playerName,
        Func<Sprite?> playerSprite,
        LeaderboardGroup group,
        RandomString names,
        RandomSprite avatars)
        : this(playerName, playerSprite, [group], names, avatars)
    {
    }

    public List<LeaderboardGroup> LeaderboardGroups { get; }

    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>
    /// Asks the delegate on each call, so a changed name is seen at once. Null before the first
    /// instance.
    /// </summary>
    public static string? GetPlayerName() => sources.Value?.PlayerName();

    public static Sprite? GetPlayerSprite() => sources.Value?.PlayerSprite();

    /// <summary>
    /// Refills the board's own list and saves nothing; the caller has to save afterwards. With
    /// NumberOfPlayers at 10, the player takes index 0 and opponents take 1 to 9.
    /// </summary>
    public static void PopulateLeaderboard(LeaderboardData leaderboard)
    {
        var entries = leaderboard.LeaderboardPlayers;
        var skin = GetPlayerSprite();
        entries.Clear();
        entries.Add(new LeaderboardPlayer(GetPlayerName() ?? "", skin, skin?.Name ?? "", EntryId(leaderboard, 0), isPlayer: true));
        for (int i = 1; i < leaderboard.NumberOfPlayers; i++)
            entries.Add(GenerateAIPlayer(EntryId(leaderboard, i)));
    }

    /// <summary>
    /// Without sources the entry has an empty name and no avatar, but still has its id.
    /// </summary>
    public static LeaderboardPlayer GenerateAIPlayer(string id)
    {
        var avatar = sources.Value?.Avatars.GetRandomSprite();
        return new LeaderboardPlayer(
            sources.Value?.Names.GetRandomStringNoDuplicates() ?? "",
            avatar,
            avatar?.Name ?? "",
            id,
            isPlayer: false);
    }

    /// <summary>The stored board, with every score at 0.</summary>
    public static List<LeaderboardPlayer> GetLeaderboardPlayers(LeaderboardData leaderboard) =>
        [.. Enumerable.Range(0, leaderboard.NumberOfPlayers).Select(index => LoadEntry(leaderboard, index))];

    /// <summary>
    /// Only names and avatar names are written. Scores have to be worked out again after loading,
    /// from the trophies and the opponents' logic.
    /// </summary>
    public static void SaveLeaderboardPlayers(LeaderboardData leaderboard)
    {
        foreach (var (index, entry) in leaderboard.LeaderboardPlayers.Index())
        {
            Cache.SetString(KeyOf(leaderboard, index, NameSuffix), entry.PlayerName);
            Cache.SetString(KeyOf(leaderboard, index, SpriteSuffix), entry.PlayerSpriteName);
        }
    }

    /// <summary>
    /// Counts by the league's size and not by the entries in memory, so the keys are deleted even
    /// when the list is empty or short. The list itself stays as it is.
    /// </summary>
    public static void DestroyLeaderboardPlayers(LeaderboardData leaderboard)
    {
        for (int i = 0; i < leaderboard.NumberOfPlayers; i++)
        {
            Cache.DeleteKey(KeyOf(leaderboard, i, NameSuffix));
            Cache.DeleteKey(KeyOf(leaderboard, i, SpriteSuffix));
            Cache.DeleteKey(LeaderboardPlayer.LastPositionKey(EntryId(leaderboard, i)));
        }
    }

    public static LeaderboardPlayer? GetPlayer(LeaderboardGroup group) => GetPlayer(group.CurrentLeaderboard);

    /// <summary>
    /// Null when the board has no entries, as before its first start.
    /// </summary>
    public static LeaderboardPlayer? GetPlayer(LeaderboardData leaderboard) => leaderboard.LeaderboardPlayers.FirstOrDefault();

    /// <param name="id">The index in creation order, in which the player is first.</param>
    public static LeaderboardPlayer? GetPlayerById(LeaderboardGroup group, int id) =>
        group.CurrentLeaderboard.LeaderboardPlayers.ElementAtOrDefault(id);

    /// <summary>
    /// Not a plain read: it sorts the board, and a position beyond its end forces a reset and gives
    /// null.
    /// </summary>
    public static LeaderboardPlayer? GetPlayerByPosition(LeaderboardGroup group, int position) =>
        group.CurrentLeaderboard.GetPlayerByPosition(position);

    public void Init() => LeaderboardGroups.ForEach(group => group.Init());

    public LeaderboardGroup? GetLeaderboardGroupByName(string leaderboardGroupName) =>
        LeaderboardGroups.Find(group => group.Name == leaderboardGroupName);

    /// <summary>
    /// Covers the current board of each group; one without entries writes nothing.
    /// </summary>
    public void SaveAllCurrentLeaderboards() => LeaderboardGroups.ForEach(group => SaveLeaderboardPlayers(group.CurrentLeaderboard));

    static LeaderboardPlayer LoadEntry(LeaderboardData leaderboard, int index)
    {
        string name = Cache.GetString(KeyOf(leaderboard, index, NameSuffix));
        string skin = Cache.GetString(KeyOf(leaderboard, index, SpriteSuffix));
        // An entry without a stored avatar gets a random skin from the shop, or stays empty if the
        // shop has none.
        if (skin.Length == 0)
            skin = ShopController.Instance.GetAllItemsFor(ShopCategory.SKINS).Random()?.Id ?? "";
        return new LeaderboardPlayer(
            name,
            sources.Value?.Avatars.GetSpriteByName(skin),
            skin,
            EntryId(leaderboard, index),
            isPlayer: index == 0);
    }

    /// <summary>
    /// For a league named Gold, entry 3 has the id Gold_3. The key of its last position is made
    /// from this id, so clearing a board must build it the same way.
    /// </summary>
    static string EntryId(LeaderboardData leaderboard, int index) => $"{leaderboard.Name}_{index}";

    /// <summary>
    /// For a league named Gold, the name of entry 3 is stored under Gold_PLAYER_3_NAME. Saving,
    /// loading and deleting share this format and must change together.
    /// </summary>
    static string KeyOf(LeaderboardData leaderboard, int index, string suffix) => $"{leaderboard.Name}_PLAYER_{index}_{suffix}";

    /// <summary>
    /// Replaced as a whole, so names and avatars from two instances are not mixed.
    /// </summary>
    sealed record Sources(Func<string> PlayerName, Func<Sprite?> PlayerSprite, RandomString Names, RandomSprite Avatars);
}
