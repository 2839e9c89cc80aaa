/*
 * Tells how an item is earned; CollectionLockedManager picks the unlock popup and its text by it.
 */
namespace Vantorra.Game.Progression;

/// <summary>How an item is obtained.</summary>
public enum ShopItemType
{
    NormalProgress = 0,
    Level = 8,
    Challenge = 1,
    SkinCoins = 2,
    LeaderBoardPrize = 3,
    SeasonalEvent = 4,
    Rewarded = 5,
    VIP = 6,
    TrophyRoad = 7,
    ExternalLink = 9,
    GrappleMode = 10,
    Pachinko = 11,
}
