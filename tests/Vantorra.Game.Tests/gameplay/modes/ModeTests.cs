/*
 * Tests the rules behind the modes: level counters, the order of the list, the change from one
 * mode to another, and the choice and checking of level patterns. Tests of plain rules build their
 * objects by hand on a HeadlessApp, while those that need pages or a character start a whole game
 * through Playing. Expected errors are gathered in app.Failures rather than thrown, except for a
 * broken mode file, which throws a ContentException.
 */
using static Vantorra.Game.Tests.Playing;

namespace Vantorra.Game.Tests;

public class ModeTests
{
    [Fact]
    public void CountersStaySoundAndAFiniteModeEndsAfterItsLastLevel()
    {
        using var app = new HeadlessApp().StartCache();
        var modes = GameModeCatalogue.Build().ToDictionary(mode => mode.modeType);
        var (normal, challenge) = (modes[GameModeType.Normal], modes[GameModeType.Challenge]);
        // Written straight to the cache, past the setters, to show that reading the counter raises
        // an impossible value to 1.
        Services.Require<DataCache>().SetInt("NormalCurrentLevel", -4);

        Assert.Equal(1, normal.GetCurrentLevel());
        // The normal mode has no last level: its unlocked count is int.MaxValue whatever is added,
        // the sum does not overflow, and nothing is stored for it.
        Assert.Equal(int.MaxValue, normal.AddUnlockedLevels(5));
        Assert.False(Preferences.HasKey("NormalUnlockedLevels"));

        challenge.Init();
        Assert.False(challenge.OnLoadLevel());
        int count = challenge.PatternSpawner.secondLaw!.LevelDefinitions.Count;
        // Ten more than there are definitions, so it is the number of definitions that ends the
        // mode: the last level still loads, and one increment later the mode is finished.
        challenge.AddUnlockedLevels(count + 10);
        challenge.SetCurrentLevel(count);
        Assert.True(challenge.OnLoadLevel() && !challenge.IsFinished());
        challenge.IncrementCurrentLevel();
        Assert.True(challenge.IsFinished());
    }

    [Fact]
    public void TheModesKeepTheirOrderWhileThePlayerIsOnTheirPage()
    {
        using var game = AtHome();
        var flow = UIFlowManager.Instance;
        var list = GameManager.Instance.gameModeManager;
        // Gives the mode ids in the order of the rows, with an empty string for a row that carries
        // no mode, so that two snapshots can be compared.
        string[] Shown() => [.. list.content.Children.Select(row => row.SceneObject.Get<GameModeItemUI>()?.gameModeItem?.Id ?? "")];
        flow.OpenCustomPage(UIPage.GameModePage);
        game.Frames();
        string[] seen = Shown();

        // The last locked mode is the one whose unlocking must move its row. Seasonal modes and
        // the normal one are left out.
        var locked = list.GameModeItems.Last(item => item.GameMode is { seasonal: false, unlocked: false, modeType: not GameModeType.Normal });
        locked.GameMode.Unlock();
        // Opening the page that is already open must not reorder it under the player's finger;
        // only the detour over the home page below sorts the rows again.
        flow.OpenCustomPage(UIPage.GameModePage);
        game.Frames();
        Assert.Equal(seen, Shown());

        flow.OpenCustomPage(UIPage.HomePage);
        flow.OpenCustomPage(UIPage.GameModePage);
        game.Frames();
        Assert.NotEqual(seen, Shown());
    }

    [Fact]
    public void LoadingAnotherModeLeavesNothingOfTheLastOne()
    {
        using var game = Level(GameModeType.Normal);
        var normal = Modes.GetCurrentGameMode();
        var first = Player;

        Modes.LoadLevel(GameModeType.Pachinko);
        // A value that neither mode asks for, so the check at the end fails unless loading a mode
        // sets gravity anew.
        Physics.Gravity = new(0, -3);
        Modes.LoadLevel(GameModeType.MechanicalGrapple);
        game.Wait(1);

        Assert.False(first.IsAlive());
        Assert.Null(normal.spawnedInGameUIObject);
        Assert.Single(Scene.FindAll<FinishScript>());
        Assert.IsType<PlayerZoreControllerGrappleMode>(Assert.Single(Scene.FindAll<PlayerZoreController>()));
        Assert.Equal(GameManager.DEFAULT_GRAVITY, Physics.Gravity);
    }

    [Fact]
    public void PatternsAreChainedByHeightAndABrokenSlotIsSkipped()
    {
        using var app = new HeadlessApp();
        // Each pattern is 10 wide, which is why the expected positions go up in tens.
        static PatternController Pattern(string name, HeightPosition entry, HeightPosition exit) =>
            new PatternBehavior { entryPositions = entry, exitPositions = exit, template = () => PatternBehavior.Root(name, 10) };
        PatternSelection any = new(2, IsRandomIndex: true);
        var spawner = new PatternSpawnerManager
        {
            DifficultyPicker = new()
            {
                Difficulties =
                [
                    new() { Tag = 1, Patterns = [Pattern("first", HeightPosition.Mid, HeightPosition.High)] },
                    new()
                    {
                        Tag = 2,
                        Patterns =
                        [
                            Pattern("up", HeightPosition.Low, HeightPosition.High),
                            Pattern("down", HeightPosition.High, HeightPosition.Low),
                        ],
                    },
                    new() { Tag = 3 },
                ],
            },
            secondLaw = new()
            {
                LevelDefinitions =
                    [new() { Patterns = [new(1), any, new(9, IsRandomIndex: true), new(3, IsRandomIndex: true), any, new(2, IsFullyRandom: true)] }],
            },
        };

        // Level 7 is asked for with a single definition present; that one is used, while the
        // spawner still reports 7.
        spawner.SpawnLevel(7, Vector2.Zero);

        // "first" exits High, so the random slot can only take "down", which exits Low and forces
        // "up". Tag 9 does not exist and tag 3 has no patterns: both slots are skipped without
        // leaving a gap and add one failure each, hence 2. The last slot follows "up" and takes
        // "down" again.
        Assert.Equal(
            [("first", 0f), ("down", 10f), ("up", 20f), ("down", 30f)],
            spawner.SpawnedPatterns.Select(copy => (copy.SceneObject.Name, copy.Transform.Position.X)));
        Assert.Equal((7, 2), (spawner.CurrentlySpawnedLevel, app.Failures.Count));
        spawner.Reset();
        Assert.Empty(Scene.Roots);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(15, 2)]
    [InlineData(25, 0)]
    public void TheScoreLawUsesTheFirstTableAboveTheScore(float score, int difficulty)
    {
        using var app = new HeadlessApp();
        // Each table holds one entry, so the draw has a single outcome: 5 is below 10 and gives 1,
        // 15 is below 20 and gives 2, and 25 is above both tables and gives 0.
        var law = new ScoreLaw
        {
            DifficultyLevels = [new() { MaxValue = 10, Probabilities = [new(1, 3)] }, new() { MaxValue = 20, Probabilities = [new(2, 3)] }],
        };

        Assert.Equal(difficulty, law.GetRandomDifficulty(score));
    }

    [Theory]
    [InlineData("perch nowhere pad", "slot 2 matches no pattern")]
    [InlineData("perch perch pad", "the first pattern has a start")]
    [InlineData("perch", "the last pattern has a finish")]
    public void ABrokenLevelIsRefusedWithItsPlace(string level, string problem)
    {
        using var app = new HeadlessApp();
        // The good level comes first, so the message must name the second. Levels are counted from
        // zero in it but slots from one: "nowhere" is slot 2.
        var mode = new ModeFile { Patterns = ["swing/starts", "swing/finishes"], Levels = ["perch pad", level] };

        string message = Assert.Throws<ContentException>(mode.Check).Message;

        Assert.StartsWith("levels[1]", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void ABalancingCurveCarriesOnPastItsEndAndReadsBackwards()
    {
        var curve = new BalancingCurve();
        // The line rises by 2 per step, so 15 gives 30 beyond the last point. Read backwards, 7.5
        // lies at 3.75, which is cut to the whole number 3.
        curve.SetCurvesCheat([0, 10], [0, 20]);

        Assert.Equal(30, curve.EvaluateCurve(15), 0.001);
        Assert.Equal(3, curve.EvaluateInvertedCurve(7.5f));
    }
}
