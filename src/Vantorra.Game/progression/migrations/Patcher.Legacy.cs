/*
 * Carries the oldest saves' unlock queues, levels, owned items and ad count over to the present
 * keys. StartPatching runs these steps first, because the unlock steps after them work from the
 * levels and owned items found here.
 */
namespace Vantorra.Game.Progression;

// The oldest saves keep each value as a text of the form {"data": [{"value": ...}]}.
public sealed partial class Patcher
{
    public const string KEY_PREFIX = "Vantorra_";

    const string AdsShownKey = "AdsShownCountKey";

    /// <summary>
    /// An absent entry, or one that is no text, reads as empty.
    /// </summary>
    static string LegacyText(string name) => Preferences.Find(KEY_PREFIX + name) as string ?? "";

    static JsonNode? GetDataNode(string name) => Json.Parse(LegacyText(name)).Member("data").Element(0);

    static JsonNode? GetValueNode(string name) => GetDataNode(name).Member("value");

    static void PatchUnlockQueueV3()
    {
        KeepHead("NormalSkinUnlockQueue", "LastNormalUnlockRandomItem");
        KeepHead("TournamentSkinUnlockQueue", "LastTournamentRandomItem");

        static void KeepHead(string queueKey, string targetKey)
        {
            // Keeps just the first id: ["a", "b"] stores "a", while an empty list or a null or
            // empty first entry stores nothing.
            if (Cache.GetObjectOrDefault<List<string?>>(queueKey) is [{ Length: > 0 } id, ..])
                Cache.SetStringOnline(targetKey, id);
        }
    }

    static void PatchLevelsDataCacheV3()
    {
        string[] names = ["NormalCurrentLevel", "ChallengeCurrentLevel", "RaceCurrentLevel"];
        // A level without an old text is left alone, so a newer save keeps the value it has.
        foreach (string name in names.Where(name => LegacyText(name).Length > 0))
            Cache.SetIntOnline(name, GetValueNode(name).AsInt());

        // The modes hold on to the levels that they read before, and the later steps ask them.
        Game.modeManager.Init();
    }

    static void PatchShopDataCacheV3()
    {
        // A gap anywhere on the way to the products gives an empty list, and the step does
        // nothing.
        foreach (var product in GetDataNode("SHOP_CATALOGUE").Member("skins").Member("products") as JsonArray ?? [])
        {
            if (product.Member("quantity").AsInt() <= 0 || Shop.GetItem(product.Member("product_id").AsText()) is not { } item)
                continue;

            item.UnlockSilently();
            if (product.Member("activated").AsBool())
                item.Select();
        }
    }

    static void PatchAdsDataCacheV3()
    {
        Cache.SetBoolOnline(AdsFlag, true);
        Cache.SetIntOnline(AdsShownKey, GetValueNode(AdsShownKey).AsInt());
    }
}
