/*
 * Holds one placement's ticket settings, read through properties over the fields. The two ticket
 * values are independent: infiniteTickets leaves freeTicketsAmount as it was set.
 */
namespace Vantorra.Game.Ads;

/// <summary>A mode's free tickets for each day.</summary>
public sealed class Rewarded
{
    public string placement = "";
    public bool infiniteTickets;
    public int freeTicketsAmount;

    public string Placement => placement;

    public bool InfiniteTickets => infiniteTickets;

    public int FreeTicketsAmount => freeTicketsAmount;

    public override string ToString() =>
        $"placement: {placement}, infiniteTickets: {infiniteTickets}, freeTicketAmount: {freeTicketsAmount}";
}
