/*
 * Checks how the next skin to unlock is drawn, kept in the save and refused when its content is
 * broken. StartShop must run before Generator is used, as ids are looked up in the shop.
 * Generators made in one test share a single cache key, so a second one picks up the target of the
 * first.
 */
namespace Vantorra.Game.Tests;

public class GeneratorTests
{
    const string Key = "Target";

    /// <summary>
    /// Weights are no plain proportions: 5, 1, 1 gives the first item half the draws, not 5/7. A
    /// zero weight is drawn only when nothing else is left, and the last target only when it is the
    /// sole one not owned.
    /// </summary>
    [Theory]
    [InlineData(new[] { 11, 1, 1 }, "", "", new[] { 1.0, 0, 0 })]
    [InlineData(new[] { 5, 1, 1 }, "", "", new[] { 0.5, 0.25, 0.25 })]
    [InlineData(new[] { 0, 3, 1 }, "", "", new[] { 0, 0.75, 0.25 })]
    [InlineData(new[] { 0, 3, 1 }, "cow cat", "", new[] { 1.0, 0, 0 })]
    [InlineData(new[] { 11, 5, 1 }, "", "pig", new[] { 0, 0.5, 0.5 })]
    [InlineData(new[] { 0, 3, 1 }, "", "cow", new[] { 0, 0, 1.0 })]
    [InlineData(new[] { 1, 1, 1 }, "pig cow", "cat", new[] { 0, 0, 1.0 })]
    public void DrawsByWeightAndPassesOverTheLastTarget(int[] weights, string owned, string last, double[] shares)
    {
        const int Draws = 1000;
        using var app = StartShop();
        var generator = Generator(weights);
        foreach (string id in owned.Split(' '))
            Item(id)?.UnlockSilently();

        var drawn = Enumerable.Range(0, Draws).Select(_ =>
        {
            // Set anew before each draw, so all draws pass over the same last target.
            generator.CurrentItem = Item(last);
            generator.GenerateNextItem();
            return generator.CurrentItem;
        }).ToList();

        // Shares of 0 and 1 must hold exactly, while the others may stray by 50 draws in 1000.
        foreach (var (item, share) in generator.AllItems.Zip(shares))
            Assert.Equal(share, drawn.Count(each => each == item) / (double)Draws, tolerance: share is 0 or 1 ? 0 : 0.05);
    }

    [Fact]
    public void KeepsItsTargetInTheSaveUntilNothingIsLeft()
    {
        using var app = StartShop();
        Services.Require<DataCache>().SetString(Key, "a skin of another version");
        var generator = Generator([11, 11, 11]);

        Assert.Equal("pig", generator.GetNextItemToUnlock()?.Id);
        // Owning the target does not replace it; that takes GenerateNextItem, which clears the
        // save when nothing is left.
        foreach (var item in generator.AllItems)
            item.UnlockSilently();
        Assert.Equal("pig", Generator([11, 11, 11]).GetNextItemToUnlock()?.Id);

        generator.GenerateNextItem();
        Assert.Null(generator.CurrentItem);
        Assert.False(Preferences.HasKey(Key));
    }

    [Theory]
    [InlineData("\"squirrel\"", "\"dodo\"", "there is no item \"dodo\"")]
    [InlineData("11, 9,", "11, 11, 9,", "randomItemsWeights")]
    [InlineData("[10, 5, 5, 3]", "[]", "PercentageFilledByLevel")]
    public void BrokenContentIsRefused(string sound, string broken, string complaint)
    {
        const string File = "unlocks/progress-skins.json";
        using var app = new HeadlessApp(host =>
            host with { Content = host.Content.With(File, host.Content.Read(File)!.Replace(sound, broken)) });

        Assert.Contains(complaint, Assert.Throws<ContentException>(NormalSkinItemUnlockRandomizer.Load).Message);
    }

    /// <summary>
    /// With -1 the range is 0.25 to 0.75. At 95 the picture has reached the top of that range; at
    /// 96 the plain percentage shows.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -1, 0.25f)]
    [InlineData(95, -1, -1, 0.75f)]
    [InlineData(96, -1, -1, 0.96f)]
    [InlineData(50, 0.1f, 0.9f, 0.5f)]
    public void ThePictureFillsOverItsOwnRange(int percentage, float min, float max, float fill) =>
        Assert.Equal(fill, SkinSilhouette.FakedFill(percentage, min, max), 4);

    static HeadlessApp StartShop()
    {
        var app = new HeadlessApp().StartCache();
        ShopController.Instance.Init();
        return app;
    }

    static ShopItem? Item(string id) => ShopController.Instance.GetItem(id);

    static PseudoRandomItemGenerator Generator(int[] weights) =>
        new() { dataCacheKey = Key, randomItems = ["pig", "cow", "cat"], randomItemsWeights = weights };
}
