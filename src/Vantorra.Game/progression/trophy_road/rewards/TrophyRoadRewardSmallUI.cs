/*
 * Puts one line of content on a card, with the amount that the base class has read from the
 * reward's value.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

/// <summary>The card of some coins or skip tickets.</summary>
public sealed class TrophyRoadRewardSmallUI : TrophyRoadRewardUI
{
    public override void Init(RewardType rwdType, string value, int index)
    {
        base.Init(rwdType, value, index);
        bool isTickets = rwdType == RewardType.TICKETS;
        // Must follow the base call, which sets the amount.
        int amount = GetValueInt();
        AddContent(isTickets ? RewardCardLayout.Tickets : RewardCardLayout.Coins)
            .SetText($"{amount} {(isTickets ? "ticket" : "coin")}{(amount >= 2 ? "s" : "")}");
    }
}
