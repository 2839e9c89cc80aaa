using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

/// <summary>The proof of the levels is worth something only if it can fail.</summary>
public class LevelProofTests
{
    [Theory]
    [InlineData(-2, -2, -2, true)]
    [InlineData(-1, -3, -1, true)]
    [InlineData(-1, -2, -3, false)]
    public void LevelStoneAndHollowsAreTrapsButASlideIsNot(float left, float middle, float right, bool isTrap)
    {
        using var game = Pattern(new()
        {
            Start = new(),
            Targets = [new(3, 3)],
            Slopes = [new() { From = new(8, left), To = new(11, middle) }, new() { From = new(11, middle), To = new(14, right) }],
            Walls = left == right
                ? [new() { At = new(7.5f, 0), Size = new(1, 6), Angle = 7 }, new() { At = new(14.5f, 0), Size = new(1, 6), Angle = -7 }]
                : [],
            Finish = new() { At = new(40, -3) },
        });
        void Enter()
        {
            Modes.LoadNextLevel();
            game.WaitForPlayer();
        }

        Assert.Equal(isTrap, new TrapSearch(game, Enter, new Random(1)).Find(dropsPerSolid: 8) != null);
    }

    [Fact]
    public void EachStandardNamesTheLevelThatBreaksIt()
    {
        var sound = Enumerable.Range(1, 40)
            .Select(number => new LevelReport(new(GameModeType.Normal, number, IsEndless: false), "", 12, 100 - number, null, false, null))
            .ToArray();
        LevelReport[] broken =
        [
            sound[0] with { GoodRun = null }, sound[1] with { GoodRun = 30 }, sound[2] with { SloppyPercent = 85 },
            sound[5] with { SloppyPercent = 0 }, sound[6] with { IsWonUntouched = true }, sound[7] with { Trap = Vector2.Zero },
        ];

        Assert.Empty(LevelStandards.Breaches(sound));
        Assert.All(broken, report => Assert.StartsWith($"{report.Level} ", Assert.Single(LevelStandards.Breaches([report]))));
        Assert.Single(LevelStandards.Breaches([.. sound[..20], .. sound[20..].Select(report => report with { SloppyPercent = 100 })]));
    }
}
