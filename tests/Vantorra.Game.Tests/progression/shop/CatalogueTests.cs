/*
 * Checks the shipped shop catalogue as data: that it holds the items, rarities and mode rewards
 * which other code looks up by id or type, that its pictures can be drawn, and that loading
 * refuses broken content with a message naming file and field. The first two tests build a
 * ShopController directly on a headless app, without a running game. The last swaps one piece of
 * text in a content file before the app starts and then calls the loader itself.
 */
namespace Vantorra.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void HoldsWhatTheRestOfTheGameAsksFor()
    {
        using var app = new HeadlessApp();
        var shop = new ShopController();
        var items = shop.GetAllItems();

        Assert.Equal("basic", shop.SkinsCategory.defaultItem.Id);
        Assert.True(shop.SkinsCategory.GetAllItems().Length >= 60);
        Assert.All(shop.GetAllCategories(), category => Assert.True(category.GetAllItems().Length >= 12));
        // Except leaves the enum values that no item uses, so a new item type or rarity fails here
        // until the catalogue has an item for it.
        Assert.Empty(Enum.GetValues<ShopItemType>().Except(items.Select(item => item.shopItemType)));
        Assert.Empty(Enum.GetValues<ShopItem.ItemRarity>().Except(items.Select(item => item.ShopItemRarity)));
        Assert.Distinct(items.Select(item => item.DisplayName));

        Assert.All(["shark", "vampire", "pigeot", "angel", "basket", "pingpong"], id => Assert.IsType<ShopItemSkin>(shop.GetItem(id)));
        Assert.Equal(ShopItemType.Level, shop.GetItem("peanut")!.shopItemType);
        // Compares a sequence, so the order of the link items in the catalogue counts as well as
        // the spelling of their ids.
        Assert.Equal(
            ["witch", "vellnark", "matches", "Brindle"],
            items.Where(item => item.shopItemType == ShopItemType.ExternalLink).Select(item => item.Id));

        string[] Rewarding(GameModeType mode) =>
            [.. shop.SkinsCategory.Collections.Where(each => each.Reward is { IsMode: true } reward && reward.GameMode == mode)
                .Select(each => each.Id)];
        Assert.Equal(
            ["skins-athleticalliance", "skins-junkfood", "skins-greenthumbs", "skins-spacesquad"],
            Rewarding(GameModeType.Challenge));
        Assert.Single(Rewarding(GameModeType.Race));
        Assert.Single(Rewarding(GameModeType.MechanicalGrapple));

        // Seven matches the seven entries, 0 to 6, of an event's calendar round. The ids are
        // compared by prefix, so a season's items may be spread over several collections.
        Assert.All(
            ["skins-easter", "skins-valentine"],
            season => Assert.Equal(7, items.Count(item => item.Collection.Id.StartsWith(season))));
        Assert.True(items.Count(item => item is { shopItemType: ShopItemType.Level or ShopItemType.Challenge, ShopItemRarity: > 0 }) >= 7);
    }

    [Fact]
    public void EveryPictureCanBeDrawn()
    {
        using var app = new HeadlessApp();
        var shop = new ShopController();

        // Nothing is asserted about these pictures: the test relies on Warm throwing for one that
        // cannot be drawn.
        foreach (var collection in shop.GetAllCollections())
            collection.Icon.Warm();
        foreach (var item in shop.GetAllItems())
        {
            item.Img.Warm();
            (item as ShopItemRope)?.inGameSprite.Warm();
        }

        foreach (var skin in shop.SkinsCategory.GetAllItems())
        {
            // The skin's id also finds its sprites, so picture and figure have to share that name.
            // Of each state, the first pose is drawn.
            Assert.Equal(skin.Id, skin.Img.Name);
            var sprites = PellickSprites.Of(skin.Id);
            foreach (var state in Enum.GetValues<PlayerState>())
                sprites.Frame(sprites.SequenceOf(state).Poses[0]).Warm();
        }
    }

    [Theory]
    [InlineData("catalogue/skins.json", "\"id\": \"pigeot\"", "\"id\": \"shark\"", "shark.id: is used twice")]
    [InlineData("catalogue/skins.json", "\"id\": \"pigeot\"", "\"id\": \"dodo\"", "pellick/skins/dodo.json is missing")]
    [InlineData("catalogue/skins.json", ", \"unlockAt\": 10 }", " }", "peanut.unlockAt")]
    [InlineData("catalogue/skins.json", "\"coins\": 100", "\"item\": \"dodo\"", "there is no item \"dodo\"")]
    [InlineData("catalogue/ropes.json", "\"rope-vine\"", "\"250\"", "250.id")]
    [InlineData("catalogue/ropes.json", "\"ropes/vine\"", "\"ropes/wine\"", "there is no picture \"ropes/wine\"")]
    [InlineData("catalogue/trails.json", "[3]", "[2, 2]", "collectionsPerPage")]
    [InlineData("pellick/skins/shark.json", "\"jaws\"", "\"maws\"", "mouth")]
    [InlineData("pellick/rig.json", "\"fall1\": {", "\"fall9\": {", "states.Fall")]
    public void BrokenContentIsRefusedByFileAndField(string file, string sound, string broken, string complaint)
    {
        using var app = new HeadlessApp(host =>
            host with { Content = host.Content.With(file, host.Content.Read(file)!.Replace(sound, broken)) });

        string message = Assert.Throws<ContentException>(Catalogue.Load).Message;

        // The message has to name the edited file even where the complaint is about another one,
        // as with the sheet missing for "dodo".
        Assert.Contains(file, message);
        Assert.Contains(complaint, message);
    }
}
