/*
 * Keeps the decisions as one object in the data cache. Get returns a history to work on, and
 * changes to it, such as those made by Add, are stored only by a call to Set.
 */
namespace Vantorra.Game.Online;

/// <summary>Every A/B decision so far. It follows the cloud save, so that each test is decided once for a player.</summary>
public sealed class AbGroupPickHistory
{
    public const string AB_GROUP_PICK_HISTORY_CACHE_KEY = "RemoteSettingsAbGroupPickHistory";

    public List<AbGroupPick> abGroupPicks = [];

    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>
    /// A list with a null entry is declared unsound, because the lookups below read the fields of
    /// each entry.
    /// </summary>
    public static AbGroupPickHistory Get() =>
        Cache.GetObjectOrDefault<AbGroupPickHistory>(
            AB_GROUP_PICK_HISTORY_CACHE_KEY,
            isSound: history => !history.abGroupPicks.Contains(null!))
            ?? new();

    public static void Set(AbGroupPickHistory history) => Cache.SetObject(AB_GROUP_PICK_HISTORY_CACHE_KEY, history, saveOnline: true);

    public static void CleanByRemoving(AbGroupPick pick)
    {
        var history = Get();
        // Both ids must match, so another decision on the same test stays.
        history.abGroupPicks.RemoveAll(entry => entry.abTestId == pick.abTestId && entry.abGroupId == pick.abGroupId);
        Set(history);
    }

    /// <summary>
    /// Skips tests the player was left out of, which have an empty group id.
    /// </summary>
    public AbGroupPick? GetPickedAbGroup() => abGroupPicks.Find(pick => pick.abGroupId.Length > 0);

    /// <summary>
    /// Also true for a test that left the player out, since that is a decision too.
    /// </summary>
    public bool Contains(string abTestId) => abGroupPicks.Exists(pick => pick.abTestId == abTestId);

    public void Add(AbGroupPick pick) => abGroupPicks.Add(pick);
}
