/*
 * Holds the deserialized pacing and ticket settings, with lists that may be absent. Readers go
 * through the properties, which turn an absent list into an empty one.
 */
namespace Vantorra.Game.Ads;

/// <summary>The pacing of interstitials and the free tickets, by placement.</summary>
public sealed class Monetization
{
    public Global? global;
    public List<Interstitial>? interstitial;
    public List<Rewarded>? rewarded;

    public Global? Global => global;

    /// <summary>
    /// While the field is null each read makes a new list, so an entry added to it is lost.
    /// </summary>
    public List<Interstitial> Interstitial => interstitial ?? [];

    public List<Rewarded> Rewarded => rewarded ?? [];

    public override string ToString() =>
        $"global: {global}\n"
        + " | interstitial: \n" + string.Concat(Interstitial.Select(entry => $" [ {entry}],\n"))
        + " | rewarded: \n" + string.Concat(Rewarded.Select(entry => $" [ {entry} ],\n"));
}
