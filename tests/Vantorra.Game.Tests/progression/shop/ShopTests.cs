/*
 * Checks the shop's rules on a headless app with just the cache started: what a new player owns
 * and wears, what may be selected, and which events unlocking, selecting and level progress raise.
 * Each test calls Shop.Init itself, because some have to put values into the cache before the shop
 * reads it. Listeners are registered after Init, so they hear nothing of the set-up.
 */
namespace Vantorra.Game.Tests;

public sealed class ShopTests : IDisposable
{
    readonly HeadlessApp app = new HeadlessApp().StartCache();

    static DataCache Cache => Services.Require<DataCache>();

    static ShopController Shop => ShopController.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFirstStartWearsTheDefaultsAndOwnsTheGifts()
    {
        Shop.Init();

        Assert.Equal(
            ["basic", "rope-twine", "trail-breeze"],
            Shop.GetAllCategories().Select(category => Shop.GetSelectedItem(category)!.Id));
        Assert.Equal(
            ["basic", "shark", "vampire", "pigeot", "rope-twine", "trail-breeze"],
            Shop.GetAllItems().Where(item => item.IsUnlocked()).Select(item => item.Id));
        // Six items are owned and one in each of the three categories is worn, which leaves 3.
        Assert.Equal(3, Shop.GetNbItemsUnlockedAndNotUsed());
        // Wearing a default is not written down; the key appears with a real choice.
        Assert.False(Cache.HasDataKey("SelectedItem-Skins"));
        Assert.Equal([1, 1, 1, 2], Shop.SkinsCategory.Collections.Take(4).Select(collection => collection.CollectionPage));
        Assert.Null(Shop.GetItem("dodo"));
        Assert.Null(Shop.GetSelectedItem("hats"));
    }

    [Fact]
    public void OnlyAnOwnedItemCanBeWornAndItIsStillWornAfterARestart()
    {
        Shop.Init();
        List<string> heard = [];
        ShopEvents.ItemSelected.Register(item => heard.Add($"selected {item.Id}"));
        ShopEvents.ItemUpdated.Register(item => heard.Add($"updated {item.Id}"));

        // The three refusals are a locked item, the one already worn and null. None of them may
        // raise an event, so the list below holds just the pair from the successful selection,
        // with "selected" first.
        Assert.False(Shop.Select(Item("owl"), "shop"));
        Assert.False(Shop.Select(Item("basic"), "shop"));
        Assert.False(Shop.Select(null, "shop"));
        Item("owl").UnlockSilently();
        Assert.True(Shop.Select(Item("owl"), "shop"));
        Assert.Equal(["selected owl", "updated owl"], heard);

        Restart();
        Assert.Equal("owl", Shop.GetSelectedItem("skins")!.Id);
        Assert.True(Cache.GetBool("ShopItem-Unlocked-owl"));
    }

    [Theory]
    [InlineData("dodo", "basic")]
    [InlineData("dragon", "dragon")]
    public void AStoredSelectionThatIsUnknownOrLockedStillLeavesASkinToWear(string stored, string worn)
    {
        // Stored before Init, which reads it. An unknown id falls back to the default, while a
        // known but locked item is unlocked and worn. In both cases the stored text stays
        // untouched.
        Cache.SetString("SelectedItem-Skins", stored);

        Shop.Init();

        Assert.Same(Item(worn), Shop.GetSelectedItem("skins"));
        Assert.True(Item(worn).IsUnlocked());
        Assert.Equal(stored, Cache.GetString("SelectedItem-Skins"));
    }

    [Fact]
    public void ALevelAnswersEachItemThatItEarnsOnce()
    {
        Shop.Init();
        // A second Init must not make the wizard answer twice. The knight is already owned, so it
        // must not answer at all.
        Item("wizard").Init();
        Item("knight").UnlockSilently();
        static string[] Earned(int level) =>
            [.. ShopEvents.NormalProgress.Trigger(level).OfType<ShopItem>().Select(item => item.Id).Order()];

        Assert.Empty(Earned(9));
        // Jumping straight to 35 also earns peanut, whose stage is 10: a level answers for the
        // thresholds it has passed, not just for an exact match.
        Assert.Equal(["peanut", "wizard"], Earned(35));
        Assert.Empty(Earned(36));
        Assert.Equal("35", Item("wizard").UnlockConditionString);
        Assert.Equal("", Item("owl").UnlockConditionString);
    }

    [Fact]
    public void ACollectionHearsOnlyItsOwnItemsAndOnlyUntilItIsComplete()
    {
        Shop.Init();
        var welcome = Item("peanut").Collection;
        List<ShopCollection> heard = [];
        ShopEvents.CollectionUpdated.Register(heard.Add);
        Assert.False(welcome.Claim(null));

        Item("owl").Unlock(null, showPopup: false, addXp: false);
        Item("peanut").Unlock(null, showPopup: false, addXp: false);
        // The collection is complete by now, so neither this repeated unlock nor the selection
        // after it may be heard.
        Item("peanut").Unlock(null, showPopup: false, addXp: false);
        Item("peanut").Select(sendAnalytics: false);

        Assert.Equal([Item("owl").Collection, welcome], heard);
        Assert.Equal(ShopCollectionStatus.Completed, welcome.GetStatus());
        // The real count includes peanut, while the visual one still gives the 4 owned before it.
        Assert.Equal((5, 4), (welcome.GetNbItemsUnlocked(), welcome.GetNbItemsUnlocked(visualAmount: true)));
    }

    [Fact]
    public void ACoinRewardIsRecordedUnderItsKeyAndNamesItsAmount()
    {
        Shop.Init();
        var reward = Item("basic").Collection.Reward!;
        Assert.False(reward.IsUnlocked());

        Assert.True(reward.Unlock());

        // The key is made of the collection's id, the kind of reward and the amount, so changing
        // any of these in the catalogue would lose the record of a reward already given.
        Assert.True(Cache.GetBool("ShopReward-skins-welcome-currency-100"));
        Assert.True(reward.IsUnlocked());
        Assert.Equal(("100 coins", "New Reward unlocked"), (reward.UnlockText, reward.PopupTitleText));
    }

    static ShopItem Item(string id) => Shop.GetItem(id)!;

    /// <summary>
    /// Saves before the relaunch, so that the new cache finds the values on its next start. Shop
    /// and Item look up the new controller afterwards.
    /// </summary>
    void Restart()
    {
        Cache.Save();
        app.Relaunch();
        app.StartCache();
        Shop.Init();
    }
}
