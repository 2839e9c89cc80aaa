/*
 * Holds one text for each way of earning an item and turns it into the caption of a locked cell.
 * Load reads the texts from content, LockedTexts indexes them by item type, and Describe picks one
 * and fills in the item's unlock condition.
 */
namespace Vantorra.Game.Progression;

/// <summary>The few words that say how a locked item is earned. "{0}" stands for its level.</summary>
public sealed class ShopItemLockedText
{
    public required string progressLockedText;
    public required string levelsLockedText;
    public required string challengeLockedText;
    public required string skinCoinsLockedText;
    public required string leaderBoardPrizeLockedText;
    public required string seasonalEventLockedText;
    public required string rewardedLockedText;
    public required string vipLockedText;
    public required string trophyRoadLockedText;
    public required string externalLinkLockedText;
    public required string grappleLockedText;
    public required string pachinkoLockedText;

    /// <summary>
    /// Built on first read and then kept, so later changes to the text fields do not reach it. A
    /// new item type needs a row here before Describe can handle it.
    /// </summary>
    public IReadOnlyDictionary<ShopItemType, string> LockedTexts => field ??= new Dictionary<ShopItemType, string>
    {
        [ShopItemType.NormalProgress] = progressLockedText,
        [ShopItemType.Level] = levelsLockedText,
        [ShopItemType.Challenge] = challengeLockedText,
        [ShopItemType.SkinCoins] = skinCoinsLockedText,
        [ShopItemType.LeaderBoardPrize] = leaderBoardPrizeLockedText,
        [ShopItemType.SeasonalEvent] = seasonalEventLockedText,
        [ShopItemType.Rewarded] = rewardedLockedText,
        [ShopItemType.VIP] = vipLockedText,
        [ShopItemType.TrophyRoad] = trophyRoadLockedText,
        [ShopItemType.ExternalLink] = externalLinkLockedText,
        [ShopItemType.GrappleMode] = grappleLockedText,
        [ShopItemType.Pachinko] = pachinkoLockedText,
    };

    public static ShopItemLockedText Load() => Content.Load<ShopItemLockedText>("catalogue/locked-texts.json");

    /// <summary>
    /// Throws for a type that has no row. "Level {0}" with the condition "12" gives "Level 12"; a
    /// text without the mark comes back unchanged.
    /// </summary>
    public string Describe(ShopItem item) => LockedTexts[item.shopItemType].Replace("{0}", item.UnlockConditionString);
}
