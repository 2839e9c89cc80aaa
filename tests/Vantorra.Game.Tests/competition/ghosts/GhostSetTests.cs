/*
 * Guards the recorded ghosts that ship with the game, and the code that picks and reads them. The
 * first tests compare today's courses and swing with the values stored at recording time, since a
 * ghost's path fits only the course and the physics it was flown with. The others check that a
 * race finds a playable ghost for each need, how difficulties are drawn, and how a ghost's bytes
 * get into and out of its level's resource.
 */
namespace Vantorra.Game.Tests;

public class GhostSetTests
{
    [Fact]
    public void NoCourseHasChangedUnderItsGhosts()
    {
        using var app = new HeadlessApp();

        // The comparison is in order, so moving a course within the list counts as a change too.
        Assert.True(
            CourseFingerprints.Recorded().SequenceEqual(CourseFingerprints.Current()),
            "A race course has changed: run the workbench's \"ghosts\".");
        Assert.InRange(Content.List("Ghosts").Sum(path => Content.ReadText(path).Length), 1, 10_000_000);
    }

    [Fact]
    public void TheSwingIsTunedAsItWasWhenTheGhostsWereRecorded()
    {
        using var game = new GameDriver();

        // Keeps the current entries that the recorded set lacks, so the message names the values
        // that differ.
        var changed = SwingTuning.Current(game).Except(SwingTuning.Recorded()).ToList();

        Assert.True(changed.Count == 0, $"The swing has changed to {string.Join(", ", changed)}: run the workbench's \"ghosts\".");
    }

    [Fact]
    public void EveryCourseHasAPlayableGhostForEachSpawnPointAndWeightedDifficulty()
    {
        using var app = new HeadlessApp();
        Scene.Add(GhostTool2D.Build());
        var tuning = RaceTuning.Load();
        // The player takes one of the nbOpponents + 1 spawn points, and any of them may be left to
        // a ghost, so the cross product includes them all.
        var wanted =
            from level in Enumerable.Range(0, ModeFile.Load(GameModeType.Race).Levels.Length)
            from difficulty in tuning.difficultiesWeightList.SelectMany(table => table.Keys).Distinct()
            from spawnPoint in Enumerable.Range(0, tuning.nbOpponents + 1)
            select GhostSaver.Load().GetRandomSaveForRace(level, spawnPoint, difficulty);

        foreach (var save in wanted)
        {
            Assert.NotNull(save);
            var replay = new GhostReplayContainer2D(GhostFileReader.Read(save.GetData()!));
            var track = Assert.Single(replay.replayCollection);
            // The filed duration is a quarter of a second shorter than the replay itself.
            Assert.Equal(replay.Duration - 0.25f, save.duration, 0.001f);
            Assert.NotNull(track.mySprite!.Material);
            Assert.All(
                track.ghostMovements.Values.Skip(1).Select(sample => sample.spriteName).Distinct(),
                name => Assert.NotNull(track.myGhostObject!.GetSprite(name)));
        }
    }

    [Fact]
    public void DifficultiesAreDrawnByWeightAndAnEmptyBagDrawsBeginners()
    {
        using var game = Playing.AtHome();
        var saver = GhostSaver.Load();
        RaceGhostsManager.Instance.difficultiesWeightList =
            [new() { [GhostDifficulty.Beginner] = 1, [GhostDifficulty.Good] = 3, [GhostDifficulty.Pro] = 0 }];

        // Weights 1 and 3 put Good first in three of four draws, about 750 in 1000. The standard
        // deviation is near 14, so the range of 50 either way leaves room for chance.
        int goodFirst = Enumerable.Range(0, 1000).Count(_ =>
            saver.SortDifficultiesWithWeight([GhostDifficulty.Beginner, GhostDifficulty.Good])[0] == GhostDifficulty.Good);

        Assert.InRange(goodFirst, 700, 800);
        // Pro weighs 0 and is not drawn: once Good is taken, nothing with weight is left, and
        // Beginner fills the second place although it was not asked for.
        Assert.Equal(
            [GhostDifficulty.Good, GhostDifficulty.Beginner],
            saver.SortDifficultiesWithWeight([GhostDifficulty.Pro, GhostDifficulty.Good]));
    }

    [Theory]
    [InlineData("""{ "g": "AQI=" }""", "0102")]
    [InlineData("""[{ "g": "AQI=" }, {}]""", "0102")]
    [InlineData("""{ "other": "AQI=" }""", "")]
    [InlineData("""{ "g": "not base64!" }""", null)]
    [InlineData("no json", null)]
    [InlineData(null, null)]
    public void AGhostsBytesComeFromItsLevelsResource(string? resource, string? hex)
    {
        using var app = new HeadlessApp(host => host with { Content = host.Content.With("Ghosts/77.json", resource) });

        // Three results are told apart: an unknown name gives empty bytes, unreadable content
        // gives null quietly, and a missing resource gives null with one reported failure.
        byte[]? bytes = new GhostSave { name = "g", path = "Ghosts/77.json" }.GetData();

        Assert.Equal(hex, bytes == null ? null : Convert.ToHexString(bytes));
        Assert.Equal(resource == null ? 1 : 0, app.Failures.Count);
    }

    [Fact]
    public void ConvertingGathersALevelsGhostsInOneResourceAndCanBeUndone()
    {
        using var app = new HeadlessApp(host => host with { Content = host.Content.With("Ghosts/77/a", "A").With("Ghosts/77/b", "B") });
        List<GhostSave> ghosts = [new() { name = "a", path = "Ghosts/77/a" }, new() { name = "b", path = "Ghosts/77/b" }];
        var saver = new GhostSaver { saves = { [77] = new() { [GhostDifficulty.Pro] = ghosts } } };

        // The second call must find nothing left to convert; the content and the paths stay as
        // after the first.
        saver.FixData();
        saver.FixData();

        Assert.Equal("""{"a":"QQ==","b":"Qg=="}""", DataFiles.ReadText("Resources/Ghosts/77.json"));
        // Takes only the first ghost back to its own path, while the second keeps pointing to the
        // shared resource.
        ghosts[0].ChangePath();
        Assert.Equal(["Ghosts/77/a", "Ghosts/77.json"], ghosts.Select(ghost => ghost.path));
    }
}
