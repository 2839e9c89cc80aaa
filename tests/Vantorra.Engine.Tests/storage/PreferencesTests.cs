/*
 * Runs Preferences against real files through HeadlessApp, whose Relaunch quits in order and
 * starts again, while RelaunchAfterKill drops what was not yet written. An action given to
 * Relaunch runs after the quit has saved and before the new run reads, which is where the tests
 * damage or remove files. A save leaves the one before it as the previous copy, and damaged files
 * are set aside under numbered names. Many tests therefore relaunch twice: once to see the
 * recovery, and once to see that it was written and is not reported again.
 */
using System.Text;

namespace Vantorra.Engine.Tests;

public class PreferencesTests
{
    static string SavePath => DataFiles.FullPath(PreferenceFile.Name);

    [Fact]
    public void EntriesOutliveAQuitInAnOwnerOnlyFileAndAWrongKindWarnsOnce()
    {
        using var app = new HeadlessApp();
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("float", float.NegativeInfinity);
        Preferences.SetString("a \"key\"", "line\n\0é😀");
        // Half of a surrogate pair has no valid UTF-8 form. Its value is not compared; it must
        // only not spoil the save of the others.
        Preferences.SetString("half a character", "\ud83d");
        app.Relaunch();

        Assert.Equal((int.MinValue, float.NegativeInfinity), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        Assert.Equal("line\n\0é😀", Preferences.GetString("a \"key\""));
        // The entry is a float, so both reads fall back to the given 7, yet only one warning may
        // be logged.
        Assert.Equal((7, 7), (Preferences.GetInt("float", 7), Preferences.GetInt("float", 7)));
        Assert.Contains("\"float\"", Assert.Single(app.LogLines).Message);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavePath));
    }

    [Fact]
    public void ASaveOfManyPiecesReadsBackWhole()
    {
        using var app = new HeadlessApp();
        Preferences.Seal("token");
        Preferences.SetString("token", "open sesame");
        // The lengths run from 1,000 to 1,299, so the texts alone come to 344,850 bytes, above the
        // 262,144 (4 << 16) that the test demands below.
        foreach (int number in Enumerable.Range(0, 300))
        {
            Preferences.SetString($"batch {number}", new string((char)('a' + number % 26), 1_000 + number));
            Preferences.SetFloat($"seconds {number}", number / 7f);
        }

        app.Relaunch();

        Assert.True(new FileInfo(SavePath).Length > 4 << 16);
        Assert.Equal("open sesame", Preferences.GetString("token"));
        Assert.All(Enumerable.Range(0, 300), number =>
        {
            Assert.Equal(new string((char)('a' + number % 26), 1_000 + number), Preferences.GetString($"batch {number}"));
            Assert.Equal(number / 7f, Preferences.GetFloat($"seconds {number}"));
        });
        Assert.Empty(app.LogLines);
    }

    [Fact]
    public void AChangeReachesTheDiskByItself()
    {
        using var app = new HeadlessApp();
        string path = SavePath;
        Preferences.SetInt("level", 2);
        app.Seconds(5);
        // Save is not called. The file need not be there when the frames end, so its arrival is
        // polled for up to a minute.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// An empty object is valid JSON but still counts as damage here. In the case cut after "2" the
    /// number must not be used, since more digits may have followed; the answer has to be 1 from
    /// the previous copy.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"level": {"int": 2""")]
    [InlineData("""{"level": {"int": "two"}}""")]
    [InlineData("""{"level": {"string": "two"}}""")]
    [InlineData("{}")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyIsUsed(string damage)
    {
        using var app = new HeadlessApp();
        string path = SavePath;
        Preferences.SetInt("level", 1);
        Preferences.Save();
        Preferences.SetInt("level", 2);
        // The quit saves 2 and makes the file with 1 the previous copy; only then is the newer
        // file overwritten.
        app.Relaunch(() => File.WriteAllText(path, damage));
        Assert.Equal(1, Preferences.GetInt("level"));

        app.Relaunch();
        Assert.Equal(1, Preferences.GetInt("level"));
        // The damaged file is kept unchanged beside the save, and the two runs together log one
        // line.
        Assert.Equal(damage, File.ReadAllText(path + ".damaged-1"));
        Assert.Single(app.LogLines);
    }

    // Texts are written byte for byte (Latin-1), so that \u00FF stands for the byte FF.
    [Theory]
    [InlineData("""{"bad": 1, "level": {"int": 9}, "cut": {"str""", false)]
    [InlineData("{\"id\": {\"string\": \"\u00FF\u00FEx\"}, \"level\": {\"int\": 9}}", false)]
    [InlineData("""{"a": {"int": 1}} stray, "b": {"in"t": 2}, "level": {"int": 9}}""", false)]
    [InlineData("""{"a": {"int": 1}, "b": {"int": 2 "c": {"int": 3}, \"level": {"int": 9}}""", false)]
    [InlineData("\u00EF\u00BB\u00BF{\"level\": {\"int\": 9}}", true)]
    public void WithoutAPreviousCopyEveryReadableEntryIsKept(string file, bool isWhole)
    {
        using var app = new HeadlessApp();
        // With no previous copy, "level" can only come from this file. It stands after the damage,
        // or before the cut, so the reader has to find its way again past a bad value, bad UTF-8,
        // stray text or a missing brace.
        DataFiles.WriteBytes(PreferenceFile.Name, Encoding.Latin1.GetBytes(file));
        Assert.Equal(9, Preferences.GetInt("level"));
        // Only the last case is whole: its three leading bytes are the UTF-8 byte order mark,
        // which is accepted without a log line.
        Assert.Equal(isWhole, Preferences.WasFoundWhole);
        Assert.Equal(isWhole ? 0 : 1, app.LogLines.Count);
    }

    [Theory]
    [InlineData("""{"stage": {"int": 37}, "coins": {"int": "4321"}, "new": {"int": 1}}""")]
    [InlineData("""{"stage": {"int": 37}, "coins": {"long": 4321}, "new": {"int": 1}}""")]
    [InlineData("""{"stage": {"int": 37}, "new": {"int": 1}, "coins": {"int": 43""")]
    [InlineData("""{"stage": {"int": 37}, "coins": {"string": "abc"}, "new": {"int": 1}}""")]
    [InlineData("{\"coins\": {\"string\": \"\u00FF\u00FE4321\"}, \"stage\": {\"int\": 37}, \"new\": {\"int\": 1}}")]
    [InlineData("""{"coins": {"in, "stage": {"int": 37}, "new": {"int": 1}}""")]
    public void OneBadEntryInANewerFileCostsOnlyItsOwnValue(string newer)
    {
        using var app = new HeadlessApp();
        string path = SavePath;
        Preferences.SetInt("stage", 36);
        Preferences.SetInt("coins", 4000);
        Preferences.SetInt("old", 2);
        Preferences.Save();
        // The quit below writes stage 37, so the previous copy holds stage 36, coins 4000 and old
        // 2 when the newer file is replaced.
        Preferences.SetInt("stage", 37);
        app.Relaunch(() => File.WriteAllBytes(path, Encoding.Latin1.GetBytes(newer)));

        // The two files are merged by entry: stage and new come from the newer file, coins and old
        // from the previous one. In the case cut after 43, coins must be 4000 and not 43.
        Assert.Equal(
            (37, 4000, 1, 2),
            (Preferences.GetInt("stage"), Preferences.GetInt("coins"), Preferences.GetInt("new"), Preferences.GetInt("old")));
        Assert.False(Preferences.WasFoundWhole);
        // The merged set was saved by the run before, so this run finds a whole file, while the
        // damaged bytes stay available under their own name.
        app.Relaunch();
        Assert.Equal((37, 4000), (Preferences.GetInt("stage"), Preferences.GetInt("coins")));
        Assert.True(Preferences.WasFoundWhole);
        Assert.Equal(Encoding.Latin1.GetBytes(newer), File.ReadAllBytes(path + ".damaged-1"));
        Assert.Single(app.LogLines);
    }

    // Copies kept elsewhere hold only texts, so a value may come back as another kind.
    [Theory]
    [InlineData("""{"int": 50}""", """{"string": "60"}""", "60")]
    [InlineData("""{"int": 50}""", """{"string": ""}""", "")]
    [InlineData("""{"float": "0.5"}""", """{"int": 2}""", 2)]
    [InlineData("""{"int": 2}""", """{"float": "2.5"}""", 2.5f)]
    [InlineData("""{"string": "Bob"}""", """{"int": 7}""", 7)]
    public void AnEntryThatChangesItsKindWithoutLossIsNoDamage(string before, string now, object expected)
    {
        using var app = new HeadlessApp();
        DataFiles.WriteText(PreferenceFile.PreviousName, $$"""{"level": {{before}}}""");
        DataFiles.WriteText(PreferenceFile.Name, $$"""{"level": {{now}}}""");
        // The value comes back in the newer file's kind, such as the text "60" after the int 50;
        // the previous copy neither replaces nor converts it.
        Assert.Equal(expected, Preferences.Find("level"));
        Assert.True(Preferences.WasFoundWhole);
        Assert.Empty(app.LogLines);
    }

    [Theory]
    [InlineData(PreferenceFile.Name)]
    [InlineData(PreferenceFile.PreviousName)]
    public void AFolderInTheWayOfTheSaveIsSetAsideSoThatTheRunCanSave(string name)
    {
        using var app = new HeadlessApp();
        string path = DataFiles.FullPath(name);
        Preferences.SetInt("level", 1);
        Preferences.Save();
        Preferences.SetInt("level", 2);
        app.Relaunch(() =>
        {
            // A folder cannot be created where a file of that name still stands. The note inside
            // shows later that the folder was moved with its content and not emptied.
            File.Delete(path);
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "note.txt"), "mine");
        });
        // With the newest file gone the previous copy gives 1; with the previous copy gone the
        // newest still gives 2.
        Assert.Equal(name == PreferenceFile.Name ? 1 : 2, Preferences.GetInt("level"));

        Preferences.SetInt("level", 3);
        app.Relaunch();
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path + ".damaged-1", "note.txt")));
        Assert.Contains("folder", Assert.Single(app.LogLines).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecoveryThatCannotBeWrittenLeavesTheDamagedFileInPlace(bool hasPrevious)
    {
        using var app = new HeadlessApp();
        string path = SavePath;
        if (hasPrevious)
            DataFiles.WriteText(PreferenceFile.PreviousName, """{"level": {"int": 8}, "coins": {"int": 5}}""");
        DataFiles.WriteText(PreferenceFile.Name, """{"level": {"int": 9}, "cut": {"str""");
        // A folder under the temporary name makes each save fail, so the recovered entries cannot
        // reach the disk.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Assert.Equal(9, Preferences.GetInt("level"));

        // If the damaged file had been moved away although its replacement could not be written,
        // this run would have no level to read.
        app.Relaunch();
        Assert.Equal(9, Preferences.GetInt("level"));
        // The folder is removed after the quit, so the next run is the first that can write its
        // recovery. Coins come from the previous copy, or are the default 0 without one.
        app.Relaunch(obstacle.Delete);
        Assert.Equal((9, hasPrevious ? 5 : 0), (Preferences.GetInt("level"), Preferences.GetInt("coins")));
        app.Relaunch();
        Assert.Equal(9, Preferences.GetInt("level"));
        Assert.True(Preferences.WasFoundWhole);
        // The failed attempts must not use up further names, each with another copy of the same
        // damage.
        Assert.False(File.Exists(path + ".damaged-2"));
    }

    [Fact]
    public void WithNeitherFileTheNewestSetAsideIsRead()
    {
        using var app = new HeadlessApp();
        DataFiles.WriteText(PreferenceFile.Name + ".damaged-1", """{"level": {"int": 3}, "cut""");
        DataFiles.WriteText(PreferenceFile.Name + ".damaged-2", """{"level": {"int": 9}, "cut""");
        DataFiles.WriteText(PreferenceFile.PreviousName + ".damaged-3", """{"level": {"int": 4}, "cut""");
        // Copy 1 is two days old, copy 3 one day, and copy 2 was written just now. The choice thus
        // goes by write time, as the highest number would give 4.
        File.SetLastWriteTimeUtc(DataFiles.FullPath(PreferenceFile.Name + ".damaged-1"), DateTime.UtcNow.AddDays(-2));
        File.SetLastWriteTimeUtc(DataFiles.FullPath(PreferenceFile.PreviousName + ".damaged-3"), DateTime.UtcNow.AddDays(-1));
        Assert.Equal(9, Preferences.GetInt("level"));
        Assert.Contains(PreferenceFile.Name + ".damaged-2", Assert.Single(app.LogLines).Message);
        Assert.False(Preferences.WasFoundWhole);

        app.Relaunch();
        Assert.Equal(9, Preferences.GetInt("level"));
        Assert.True(Preferences.WasFoundWhole);
        Assert.Single(app.LogLines);
    }

    [Fact]
    public void AKillKeepsOnlyWhatWasWrittenAndAHoldWritesNothingUntilItsFrameIsOver()
    {
        using var app = new HeadlessApp();
        Preferences.SetInt("coins", 100);
        Preferences.Save();
        // No frame runs after this change, so 90 exists only in memory when the run is killed.
        Preferences.SetInt("coins", 90);
        app.RelaunchAfterKill();
        Assert.Equal(100, Preferences.GetInt("coins"));

        var hold = Preferences.Hold();
        Preferences.SetInt("coins", 0);
        app.Seconds(5);
        // Under a hold, neither the five seconds of frames nor an explicit Save may write.
        Preferences.Save();
        app.RelaunchAfterKill();
        Assert.Equal(100, Preferences.GetInt("coins"));

        hold = Preferences.Hold();
        Preferences.Hold();
        Preferences.SetInt("coins", 0);
        Preferences.Save();
        hold.Dispose();
        // Disposing the same hold twice counts once. The second hold, taken above and never
        // released, still keeps the 0 off the disk.
        hold.Dispose();
        app.Frames(2);
        app.RelaunchAfterKill();
        Assert.Equal(100, Preferences.GetInt("coins"));

        hold = Preferences.Hold();
        Preferences.SetInt("coins", 0);
        Preferences.Save();
        hold.Dispose();
        // Set after the release but within the same frame. The save that was asked for under the
        // hold waits for the frame to end, so it holds both changes and never just one.
        Preferences.SetInt("skin", 1);
        app.Frames(1);
        app.RelaunchAfterKill();
        Assert.Equal((0, 1), (Preferences.GetInt("coins"), Preferences.GetInt("skin")));

        Preferences.Hold();
        Preferences.SetInt("coins", 5);
        // An orderly quit writes even though the hold was never released.
        app.Relaunch();
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndWrittenWhenItIsBack()
    {
        using var app = new HeadlessApp();
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Preferences.SetInt("level", 5);
        Preferences.Save();
        // Both saves fail on the folder in the way, but only the first failure is reported. The
        // value stays in memory, and the quit below writes it.
        Preferences.Save();
        obstacle.Delete();
        app.Relaunch();
        Assert.Equal(5, Preferences.GetInt("level"));
        Assert.Single(app.Failures);
    }

    [Fact]
    public void ASealedEntryIsUnreadableInTheFileAndAbsentWithoutItsKey()
    {
        using var app = new HeadlessApp();
        string keyPath = DataFiles.FullPath("preferences.key");
        // The key is marked before its value is set; only the value is then secret in the file.
        Preferences.Seal("token");
        Preferences.SetString("token", "open sesame");
        app.Relaunch();
        Assert.Equal("open sesame", Preferences.GetString("token"));

        Preferences.SetInt("level", 5);
        app.Relaunch(() => File.Delete(keyPath));
        Assert.DoesNotContain("sesame", File.ReadAllText(SavePath));
        // Without the key file the entry counts as missing and gives no garbled text, while the
        // plain entry beside it still reads.
        Assert.False(Preferences.HasKey("token"));
        Assert.Equal(5, Preferences.GetInt("level"));
    }
}
