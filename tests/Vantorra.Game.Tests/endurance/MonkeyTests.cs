/*
 * Lets seeded monkeys play against a local backend and expects their report to stay empty. A
 * second test provokes the report on purpose, since an empty one proves something only if the
 * rules do notice bad payments.
 */
using Vantorra.LocalBackend;
using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>The workbench's own monkeys play offline.</summary>
    [Fact]
    public void MonkeysBreakNothingOnline()
    {
        var reached = new Tally();
        var report = new StringWriter();
        // A quick run plays seed 3 alone, a full one seeds 3 to 16, each with its own backend.
        for (int seed = 3; seed < 3 + Effort.Of(quick: 1, full: 14); seed++)
        {
            using var backend = new Backend();
            using var monkey = new Monkey(new LaunchOptions { Seed = seed }, report, backend.Connect);
            monkey.Play(TimeSpan.FromMinutes(Effort.Of(quick: 5, full: 30)));
            reached.Add(monkey.Reached);
        }

        output.WriteLine($"{reached}");
        Assert.True(report.ToString().Length == 0, report.ToString());
    }

    /// <summary>
    /// With true, 10 coins are added and 10 reported, twice over, so the repetition is the fault.
    /// With false, 20 are added for each 10 reported, so coins appear without a source.
    /// </summary>
    [Theory]
    [InlineData("race_end_game", true, "paid twice")]
    [InlineData("trophy_road", false, "made")]
    public void TheRulesNoticeADoublePayment(string source, bool isReported, string complaint)
    {
        var report = new StringWriter();
        using var monkey = new Monkey(new LaunchOptions { Seed = 2 }, report);
        monkey.Game.Home();
        for (int payment = 0; payment < 2; payment++)
        {
            Currencies.SkinCoins.Add(isReported ? 10 : 20);
            AnalyticsManager.Instance!.SendSkinCoinsResourceEvent(10, source);
            monkey.Game.Wait(1);
        }

        Assert.Contains(complaint, report.ToString());
    }
}
