/*
 * Checks how a player is matched to a baseline or to a group of an A/B test. Filters are read from
 * JSON and matched directly, or placed in a SegmentationFile built in memory and run through
 * ConfigPicker by Choose. A forced baseline and earlier picks are remembered in the save, so those
 * tests start a save first, and the order of their Choose calls is part of what they check.
 */
namespace Vantorra.Game.Tests;

public class SegmentationTests
{
    const string Everybody = "\"environments\":[\"prod\"],\"platforms\":[\"android\"]";

    static readonly Segment Player = new() { appVersion = "1.2.0", countryCode = "FR", IsNewUser = true };

    /// <summary>
    /// Version 1.2.0 meets a minimum of 1.2 but not a maximum of 1.2. Parts compare as numbers, so
    /// 1.10 is above 1.2. An empty or null bound is no bound, while an unreadable one refuses the
    /// player. Countries are excluded unless the whitelist flag is set, and a whitelist without
    /// countries admits nobody.
    /// </summary>
    [Theory]
    [InlineData("\"minVersion\":\"1.2\"", true)]
    [InlineData("\"maxVersion\":\"1.2\"", false)]
    [InlineData("\"minVersion\":\"1.10\"", false)]
    [InlineData("\"minVersion\":\"\",\"maxVersion\":null", true)]
    [InlineData("\"maxVersion\":\"soon\"", false)]
    [InlineData("\"countries\":[\"FR\"]", false)]
    [InlineData("\"countries\":[\"FR\"],\"isCountriesWhitelist\":true", true)]
    [InlineData("\"isCountriesWhitelist\":true", false)]
    public void AFilterBoundsVersionsAndCountries(string members, bool matches) =>
        Assert.Equal(matches, RecordJson.Read<SegmentFilter>($"{{{Everybody},{members}}}")!.Matches(Player));

    [Fact]
    public void ABaselinesNameTellsWhomItIsFor()
    {
        var filter = RecordJson.Read<SegmentFilter>($$"""{{{Everybody}},"minVersion":"2.0","countries":["A","B","C","D","E"]}""")!;
        Assert.Equal(@"Android | Prod | After 2.0 | WW \ 5 Countries", new Baseline { segmentFilter = filter }.Name);
    }

    [Fact]
    public void TheLastMatchingBaselineOfTheHighestPriorityWinsUnlessOneIsForced()
    {
        using var app = new HeadlessApp().StartSave();
        // "nobody" has the highest priority but no filter, so it matches no player and wins only
        // when forced.
        var file = new SegmentationFile
        {
            baselines = [Baseline("a", 5), Baseline("b", 5), Baseline("c", 3), new() { baselineId = "nobody", priority = 9 }],
        };
        Assert.Equal("b", Choose(file, out _));

        RemoteSettingsController.ForceBaseline("nobody");
        Assert.Equal("nobody", Choose(file, out _));

        RemoteSettingsController.ForceBaseline("unknown");
        Assert.Equal("b", Choose(file, out var issues));
        Assert.Equal(["FORCING_BASELINE", "FORCED_BASELINE_NOT_FOUND"], issues);
    }

    [Fact]
    public void TestsShareThePopulationAndEachIsDecidedOnce()
    {
        using var app = new HeadlessApp().StartSave();
        var file = new SegmentationFile { baselines = [Baseline("base", 0)], abTests = [Test("A", 30), Test("B", 30)] };
        var counts = new Dictionary<string, int>();
        for (int player = 0; player < 1000; player++)
        {
            // An empty history makes each round a new player. The second Choose must then repeat
            // the first from the stored picks, of which there is one per test, even if the player
            // entered neither.
            AbGroupPickHistory.Set(new AbGroupPickHistory());
            string choice = Choose(file, out _)!;
            Assert.Equal(choice, Choose(file, out _));
            Assert.Equal(2, AbGroupPickHistory.Get().abGroupPicks.Count);
            counts[choice] = counts.GetValueOrDefault(choice) + 1;
        }

        // A rate of 30 percent gives about 300 of 1000 players, with a standard deviation near
        // 14.5, so a margin of 50 rarely fails by chance.
        Assert.InRange(counts["A/g"], 250, 350);
        Assert.InRange(counts["B/g"], 250, 350);
    }

    [Fact]
    public void AClosedTestIsForgottenButAVanishedOneShadowsLaterPicks()
    {
        using var app = new HeadlessApp().StartSave();
        var file = new SegmentationFile { baselines = [Baseline("base", 0)], abTests = [Test("A", 100)] };
        Assert.Equal("A/g", Choose(file, out _));

        file.abTests[0].status = "closed";
        Assert.Equal("base", Choose(file, out var issues));
        Assert.Equal(["AB_GROUP_NOT_FOUND"], issues);
        Assert.Empty(AbGroupPickHistory.Get().abGroupPicks);

        file.abTests = [Test("B", 100)];
        Assert.Equal("B/g", Choose(file, out _));
        // B disappears from the file without being closed, so its pick stays in the history. C is
        // used in the call that draws it, but the next call meets B's pick first and falls back on
        // the baseline.
        file.abTests = [Test("C", 100)];
        Assert.Equal("C/g", Choose(file, out issues));
        Assert.Equal(["PICKED_AB_TEST_NOT_FOUND"], issues);
        Assert.Equal("base", Choose(file, out _));
    }

    /// <summary>
    /// The list assigned to the out parameter is the same one that the picker fills.
    /// </summary>
    static string? Choose(SegmentationFile file, out List<string> issues) => ConfigPicker.Choose(file, Player, issues = [])?.ConfigId;

    static SegmentFilter Open() => RecordJson.Read<SegmentFilter>($"{{{Everybody}}}")!;

    static Baseline Baseline(string id, int priority) => new() { baselineId = id, priority = priority, segmentFilter = Open() };

    /// <summary>
    /// Only "g" carries a weight, so it takes all players whom the rate lets in, and the tests can
    /// expect "/g".
    /// </summary>
    static AbTest Test(string id, int rate) => new()
    {
        abTestId = id,
        status = "live",
        segmentFilter = Open(),
        affectedPopulationRate = rate,
        groups = [new AbGroup { groupId = "never" }, new AbGroup { groupId = "g", weight = 3 }],
    };
}
