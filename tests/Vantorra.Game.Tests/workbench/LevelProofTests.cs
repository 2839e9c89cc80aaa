/*
 * Feeds level reports with known defects to LevelStandards.Breaches and counts or reads the
 * breaches that come back. Most tests build a sound LevelReport and change one value with a "with"
 * expression, so that a breach can be traced to that value. Only the trap test plays a game: it
 * builds a pattern and lets TrapSearch drop characters on it. The values in the test data lie on
 * both sides of the limits, so moving a standard will usually mean changing them here too.
 */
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
        // Two slopes meet at x = 11. Heights -2, -2, -2 make level stone and -1, -3, -1 a hollow,
        // both closed by leaning walls because the ends are equally high. Heights -1, -2, -3 make
        // a slide without walls, which a character can leave.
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
        // The search calls this to get into the level, so it must return only once there is a
        // player to drop.
        void Enter()
        {
            Modes.LoadNextLevel();
            game.WaitForPlayer();
        }

        // The fixed seed keeps the drops the same from run to run.
        Assert.Equal(isTrap, new TrapSearch(game, Enter, new Random(1)).Find(dropsPerSolid: 8) != null);
    }

    [Theory]
    [InlineData(1, true, 24.5, 0, 0)]
    [InlineData(1, true, 25.5, 0, 1)]
    [InlineData(3, true, 29.5, 0, 0)]
    [InlineData(3, false, 60, 0, 1)]
    [InlineData(2, true, 12, 1, 1)]
    public void APlayerWhoFollowsTheHintWinsSoonAndNeverFalls(int level, bool finished, double seconds, int falls, int breaches)
    {
        // The time allowed depends on the level: 25.5 seconds breaks level 1, yet 29.5 passes
        // level 3. An unfinished run of 60 seconds counts as one breach, not two.
        var report = new LevelReport(new(GameModeType.Normal, level, IsEndless: false), "", 12, 100, null, false, null)
        {
            NovicePercent = 95,
            FewestSwings = 4,
            Hinted = new(finished, seconds, Presses: 6, falls),
        };

        Assert.Equal(breaches, LevelStandards.Breaches([report]).Count());
    }

    [Fact]
    public void EachStandardNamesTheLevelThatBreaksIt()
    {
        // Forty levels that break nothing, alone or as a series. An index is one below its level
        // number, so sound[9] is level 10.
        var sound = Enumerable.Range(1, 40)
            .Select(number => new LevelReport(new(GameModeType.Normal, number, IsEndless: false), "", 12, 100 - number, null, false, null)
            {
                NovicePercent = 95,
                FewestSwings = 4,
            })
            .ToArray();
        Grab[] unseen = [new(Beyond: 2, SeenSeconds: 0, IsStrayBehind: false, TrialPlayer.Sloppy)];
        // NovicePercent and FewestSwings are left unset here, and the single breach expected below
        // shows that this mode is not held to them.
        var grapple = new LevelReport(new(GameModeType.MechanicalGrapple, 3, IsEndless: false), "", 12, 100, null, false, null);
        LevelReport[] broken =
        [
            sound[0] with { GoodRun = null }, sound[1] with { GoodRun = 30 }, sound[2] with { SloppyPercent = 85 },
            sound[4] with { SloppyPercent = 75 }, sound[15] with { SloppyPercent = 55 }, sound[30] with { SloppyPercent = 0 },
            sound[6] with { IsWonUntouched = true }, sound[7] with { Trap = Vector2.Zero },
            sound[9] with { SingleSwing = 0.9 }, sound[4] with { FewestSwings = 2 }, sound[3] with { CarriedAfter = 2 },
            sound[2] with { NovicePercent = 80 }, sound[19] with { Grabs = [new(0, 1, IsStrayBehind: true)] },
            sound[12] with { Exits = 1 }, sound[18] with { Grabs = unseen }, grapple with { Grabs = unseen },
            sound[9] with { NoviceInThreePercent = 85 }, sound[4] with { LeftAlone = new(0, 9) }, sound[16] with { LeftAlone = new(0, 9) },
            sound[7] with { SteadyFalls = 1 }, sound[5] with { Coasted = 0.4 },
        ];

        Assert.Empty(LevelStandards.Breaches(sound));
        // Single makes sure that one defect does not trip a second standard, and the prefix that
        // the breach names the right level.
        Assert.All(broken, report => Assert.StartsWith($"{report.Level} ", Assert.Single(LevelStandards.Breaches([report]))));
        // The same values are allowed later on: 0.9 for SingleSwing breaks level 10 but not level
        // 21, one exit breaks level 13 but not level 21, and the unseen grab breaks level 19 but
        // not level 31.
        Assert.Empty(LevelStandards.Breaches([sound[20] with { SingleSwing = 0.9, Exits = 1 }, sound[30] with { Grabs = unseen }]));
        // Where every fall is caught nothing is at stake, but the stages that teach the move may be so.
        Assert.Empty(LevelStandards.Breaches([sound[2] with { LeftAlone = new(0, 9) }, sound[20] with { LeftAlone = new(0, 9), NoviceInThreePercent = 50 }]));
        // Here the fault lies in the series. Levels 21 to 40 all rise to 100 percent after the
        // falling values of the first twenty, and that gives one breach for the whole list rather
        // than one for each level.
        Assert.Single(LevelStandards.Breaches([.. sound[..20], .. sound[20..].Select(report => report with { SloppyPercent = 100 })]));
    }

    [Fact]
    public void TheEarlyStagesFallGentlyAndShowTheirTargetsInTime()
    {
        var early = Enumerable.Range(1, 20)
            .Select(number => new LevelReport(new(GameModeType.Normal, number, IsEndless: false), "", 12, 100, null, false, null)
            {
                NovicePercent = 100,
                FewestSwings = 5,
                Grabs = [new(0, 1, false)],
            })
            .ToArray();
        // Such a target is on screen, as Beyond is 0, but for only half the required time.
        var late = new Grab(0, LevelReport.Foresight / 2, false);

        Assert.Empty(LevelStandards.Breaches(early));
        // Level 12 drops to 84 between neighbours at 100, a step of 16 points.
        Assert.Contains("too steep", Assert.Single(LevelStandards.Breaches([.. early[..11], early[11] with { SloppyPercent = 84 }, .. early[12..]])));
        // Two late targets in level 20 are a breach, while a single one, checked next, is
        // forgiven.
        Assert.Contains("ahead", Assert.Single(LevelStandards.Breaches([.. early[..19], early[19] with { Grabs = [.. Enumerable.Repeat(late, 2)] }])));
        Assert.Empty(LevelStandards.Breaches([early[19] with { Grabs = [late] }]));
    }

    [Theory]
    [InlineData(GameModeType.EasterEvent, TrialPlayer.Steady, true, 0.2f, 1)]
    [InlineData(GameModeType.EasterEvent, TrialPlayer.Steady, true, 1.5f, 1)]
    [InlineData(GameModeType.EasterEvent, TrialPlayer.Sloppy, false, 9, 0)]
    [InlineData(GameModeType.EasterEvent, TrialPlayer.Steady, false, 9, 1)]
    [InlineData(GameModeType.ValentineDay, TrialPlayer.Steady, false, 1.5f, 1)]
    [InlineData(GameModeType.ValentineDay, TrialPlayer.Steady, true, 1.5f, 1)]
    [InlineData(GameModeType.ValentineDay, TrialPlayer.Novice, true, 9, 0)]
    [InlineData(GameModeType.MechanicalGrapple, TrialPlayer.Steady, true, 1.5f, 1)]
    [InlineData(GameModeType.MechanicalGrapple, TrialPlayer.Sloppy, true, 9, 0)]
    [InlineData(GameModeType.Race, TrialPlayer.Steady, true, 1, 0)]
    [InlineData(GameModeType.Race, TrialPlayer.Steady, true, 1.5f, 1)]
    [InlineData(GameModeType.Normal, TrialPlayer.Steady, false, 1.5f, 1)]
    [InlineData(GameModeType.Normal, TrialPlayer.Novice, false, 9, 0)]
    [InlineData(GameModeType.Challenge, TrialPlayer.Steady, false, 9, 1)]
    public void OnlyTheSteadyRunsAreHeldToWhatTheySee(
        GameModeType mode, TrialPlayer player, bool isWon, float beyond, int breaches)
    {
        // Thirty grabs like this one keep the share on screen at 30 of 31, about 97 percent, so
        // the breach expected in a case comes from the one odd grab.
        var seen = new Grab(0, 1, false, TrialPlayer.Steady, IsInWonTry: true);
        // Past the early stages, whose own share of targets on screen is kept apart.
        var report = new LevelReport(new(mode, 40, IsEndless: false), "", 12, 100, null, false, null)
        {
            Grabs = [.. Enumerable.Repeat(seen, 30), new(beyond, 1, false, player, isWon)],
        };

        // The cases show how the limit differs by mode: 0.2 beyond the edge already breaks an
        // Easter level, while a race allows 1 but not 1.5. Sloppy and novice grabs pass even at 9,
        // and a steady grab counts in a lost try as well.
        Assert.Equal(breaches, LevelStandards.Breaches([report]).Count());
        // Half of them on screen is too few, however near the other half; in a seasonal event, the near one is one too many.
        var halfSeen = report with { Grabs = [seen, seen with { Beyond = 0.5f }] };
        bool isSeasonal = mode is GameModeType.EasterEvent or GameModeType.ValentineDay;
        bool keepsSight = isSeasonal || mode is GameModeType.MechanicalGrapple;
        // The expected count is 2 for the two seasonal modes, 1 for the grapple and 0 for race,
        // normal and challenge.
        Assert.Equal((keepsSight ? 1 : 0) + (isSeasonal ? 1 : 0), LevelStandards.Breaches([halfSeen]).Count());
    }

    /// <summary>A designed level has no spot where a character bounces in place that the caption cannot get it out of.</summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 2, 0)]
    public void ADesignedLevelHasNoBounceTraps(bool isEndless, int traps, int breaches)
    {
        // The traps lie at x = 10, 15 and so on. An endless level may have them, so two traps
        // there give no breach.
        var report = new LevelReport(new(GameModeType.Challenge, 40, isEndless), "", 12, 100, null, false, null)
        {
            BounceTraps = [.. Enumerable.Range(0, traps).Select(index => new Vector2(10 + 5 * index, -2))],
        };

        // Counting by wording keeps breaches of other standards out of the result.
        Assert.Equal(breaches, LevelStandards.Breaches([report]).Count(breach => breach.Contains("bounce in place")));
        // The row reports the traps even where they are no breach, with the first one's x leading
        // the list.
        Assert.Contains(traps == 0 ? "traps 0" : $"traps {traps} (x 10", report.Row);
    }

    /// <summary>The target let go of shows whole at 95 % of the let-goes of a mode's designed levels, pooled over their players.</summary>
    [Theory]
    [InlineData(GameModeType.Normal, 19, 1, 0)]
    [InlineData(GameModeType.Normal, 18, 2, 1)]
    [InlineData(GameModeType.ValentineDay, 9, 1, 1)]
    [InlineData(GameModeType.Challenge, 0, 0, 0)]
    public void TheTargetLetGoOfShowsWholeAtNearlyEveryRelease(GameModeType mode, int whole, int cut, int breaches)
    {
        // The whole let-goes are all steady and the cut ones all sloppy, so the result depends on
        // pooling: 19 of 20 is 95 percent and passes, although the sloppy report alone has none
        // whole. 18 of 20 and 9 of 10 are both 90 percent and fail, and with no let-goes at all
        // there is nothing to judge.
        var steady = new LevelReport(new(mode, 40, IsEndless: false), "", 12, 100, null, false, null)
        {
            LetGoes = [.. Enumerable.Repeat(new LetGo(true, TrialPlayer.Steady), whole)],
        };
        var sloppy = steady with { LetGoes = [.. Enumerable.Repeat(new LetGo(false, TrialPlayer.Sloppy), cut)] };

        // Two reports of one mode give one breach between them.
        Assert.Equal(breaches, LevelStandards.Breaches([steady, sloppy]).Count(breach => breach.Contains("whole")));
    }
}
