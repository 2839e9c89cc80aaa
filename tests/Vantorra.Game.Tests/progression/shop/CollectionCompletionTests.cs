/*
 * Completes one collection by each of several routes and checks that its XP and its analytics
 * event come exactly once. The item is unlocked silently, the route under test runs first, and
 * then all the routes run again, that one included, to show that none pays twice.
 */
using static Vantorra.Game.Tests.RoadFixture;

namespace Vantorra.Game.Tests;

public class CollectionCompletionTests
{
    [Theory]
    [InlineData("unlock")]
    [InlineData("trophy road")]
    [InlineData("claim")]
    public void ACollectionIsPaidOnceWhicheverWayCompletesItAndWhateverFollows(string first)
    {
        using var game = GameWithRoad("1:10", "1:10", "1:10", "1:10", "1:10", "1:10");
        game.Home();
        var last = Item("peanut");
        var collection = last.Collection;
        int before = Xp.GetXP();
        Dictionary<string, Action> ways = new()
        {
            ["unlock"] = last.TriggerOnItemUpdated,
            ["trophy road"] = () => collection.OnCollectionUnlockedFromTrophyRoad(last),
            ["claim"] = () => collection.Claim(null),
            ["select"] = () => last.Select(),
        };

        last.UnlockSilently();
        ways[first]();
        foreach (var way in ways.Values)
            way();
        // Clears the cached gain before going home, so that the total compared below comes from
        // the stored XP.
        Xp.ResetCachedXPGained();
        game.Home();

        Assert.Equal(before + collection.XPAmount, Xp.GetXP());
        Assert.Single(AnalyticsFixture.Sent, sent => sent.Name == "collection_claim");
    }
}
