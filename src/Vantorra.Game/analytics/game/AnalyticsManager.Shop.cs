/*
 * Reports what happens to shop items and soft currencies: unlocks, selections, claimed
 * collections, coins and tickets gained or spent. The public methods gather their parameters and
 * hand them to Send, several of them through WithCollection, which adds the same three collection
 * keys wherever a collection is known. The resource methods meet in SendResourceEvent, where the
 * sign of the amount picks the event.
 */
using System.Globalization;

namespace Vantorra.Game.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Holds the collection's id, except in the level end event, which overwrites it with the
    /// display name.
    /// </summary>
    const string CollectionNameKey = "collection_name";

    public Currency skinCoins => Currencies.SkinCoins;

    public Currency skipTickets => Currencies.SkipTickets;

    public Currency oldTournamentTickets => Currencies.TournamentTickets;

    public void SendClaimCollection(ShopCollection? collection)
    {
        if (collection != null)
            Send("collection_claim", WithCollection(collection, []));
    }

    public void SendUnlock(ShopItem item, SeasonalEvent? seasonalEvent = null, string? source = null)
    {
        // Unlock and select events send the id in upper case, while the element and resource
        // events send it as it is.
        var parameters = new Dictionary<string, object?> { ["skin_id"] = item.Id.ToUpperInvariant() };
        if (seasonalEvent != null)
        {
            parameters["seasonal event id"] = seasonalEvent.id;
            parameters["try count"] = seasonalEvent.CurrentReward.TryCount;
            parameters["unlocked season rewards count"] = SeasonalEventsManager.Instance.GetUnlockedSeasonRewardsCount();
        }

        if (item.Collection is { } collection)
        {
            // The cast avoids whole-number division, which would give 0 until the collection is
            // complete: 1 of 4 gives 0.25. The invariant culture keeps the decimal point where the
            // device's language uses a comma.
            float share = (float)collection.GetNbItemsUnlocked() / collection.Items.Length;
            parameters["collection_unlocked"] = share.ToString("F2", CultureInfo.InvariantCulture);
        }

        if (!string.IsNullOrEmpty(source))
            parameters["source"] = source;
        Send("unlock_skin", WithCollection(item.Collection, parameters));
    }

    public void SendUnlockElement(ShopItem item, string? source)
    {
        var parameters = DescribeElement(item);
        parameters["source"] = source;
        Send("unlock_element", parameters);
    }

    public void SendSelect(ShopItem item) =>
        Send("select_skin", WithCollection(item.Collection, new() { ["skin_id"] = item.Id.ToUpperInvariant() }));

    public void SendElementUsed(ShopItem item) => Send("element_used", DescribeElement(item));

    public void SendShowRewardedPopup(ShopItem item) => Send("ShowRewardedPopup:" + item.Id);

    /// <param name="amount">Negative for a spend.</param>
    public void SendSkinCoinsResourceEvent(int amount, string? source, ShopItem? shopItem = null) =>
        SendResourceEvent(amount, "currency", "skin_coins", skinCoins.GetValue(), source, shopItem);

    /// <inheritdoc cref="SendSkinCoinsResourceEvent"/>
    public void SendSkipTicketsResourceEvent(int amount, string? source, ShopItem? shopItem = null) =>
        SendResourceEvent(amount, "currency", "skip_tickets", skipTickets.GetValue(), source, shopItem);

    /// <inheritdoc cref="SendSkinCoinsResourceEvent"/>
    public void SendTicketResourceEvent(int amount, string? source) =>
        SendResourceEvent(amount, "tickets", "tournament_tickets", oldTournamentTickets.GetValue(), source, null);

    static void SendResourceEvent(int amount, string category, string name, int balance, string? source, ShopItem? shopItem)
    {
        // The amount is sent without its sign, widened to long first because Math.Abs throws on
        // the smallest int. Without a shop item, no collection keys are added and skin_id is null.
        var parameters = WithCollection(shopItem?.Collection, new()
        {
            ["resource_amount"] = Math.Abs((long)amount),
            ["resource_category"] = category,
            ["resource_name"] = name,
            ["resource_type"] = "soft_currency",
            ["resource_balance"] = balance,
            ["source"] = source,
            ["skin_id"] = shopItem?.Id,
        });
        // An amount of -30 goes out as resources_spend with resource_amount 30 and the event value
        // -30; zero counts as a spend too.
        Send(amount > 0 ? "resources_receive" : "resources_spend", parameters, amount);
    }

    static Dictionary<string, object?> DescribeElement(ShopItem item) => WithCollection(item.Collection, new()
    {
        ["element_name"] = item.Id,
        ["element_category"] = item.Category.ToString().ToLowerInvariant(),
    });

    /// <summary>
    /// Writes into the dictionary it is given and returns that same one, so calls can be nested;
    /// without a collection the dictionary stays as it was.
    /// </summary>
    static Dictionary<string, object?> WithCollection(ShopCollection? collection, Dictionary<string, object?> parameters)
    {
        if (collection == null)
            return parameters;

        parameters[CollectionNameKey] = collection.Id;
        parameters["collection_difficulty"] = collection.Difficulty;
        parameters["location_pages"] = collection.CollectionPage;
        return parameters;
    }
}
