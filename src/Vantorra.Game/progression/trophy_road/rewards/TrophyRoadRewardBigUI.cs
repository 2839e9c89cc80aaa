/*
 * Fills a card with a picture and name for each shop item that the base class has looked up from
 * the reward's value.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

/// <summary>The card of one or more shop items.</summary>
public sealed class TrophyRoadRewardBigUI : TrophyRoadRewardUI
{
    const int MostItemsShown = 3;

    public override void Init(RewardType rwdType, string value, int index)
    {
        base.Init(rwdType, value, index);
        // Unknown ids are dropped after the cut, so each still uses up one of the three places.
        foreach (var item in GetValueShopItems().Take(MostItemsShown).OfType<ShopItem>())
        {
            bool isSkin = item.Category == ShopItem.ShopItemCategory.SKIN;
            AddContent(() => RewardCardLayout.Item(withBackground: !isSkin)).SetContent(item.Img, item.DisplayName);
        }
    }
}
