/*
 * Checks how the game treats its data folder: which paths it accepts, who may read it, that one
 * instance holds it, and what happens when something else lies where a file belongs. Each test
 * works in the data folder of its own headless app. The tests put a folder, a broken file or a
 * named pipe in place, then run the real reader or writer and look at the log and the disk. Fifo
 * and Watch supply the pipes and end a wait in one.
 */
namespace Vantorra.Engine.Tests;

public class FileTests
{
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../b")]
    [InlineData(@"a\..\..\b")]
    [InlineData("C:b")]
    [InlineData("a/nul.ghost")]
    public void NoPathLeadsOutOfTheDataFolder(string path)
    {
        using var app = new HeadlessApp();
        // The cases hold on whatever system the tests run: backslashes, a drive letter and a
        // Windows device name with an ending are refused on Unix as well.
        Assert.Throws<ArgumentException>(() => DataFiles.WriteText(path, "x"));
    }

    [Fact]
    public void EveryFolderMadeInTheDataFolderIsOwnerOnly()
    {
        using var app = new HeadlessApp();
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.True(DataFiles.WriteText("a/b/c/file.json", "{}"));
        // The folders on the way are made by the same write, so each level is checked and not just
        // the last.
        foreach (string folder in (string[])["a", "a/b", "a/b/c"])
        {
            // Unix modes do not exist on Windows. The folder's name is in the pair so that a
            // failure tells which one it was.
            if (!OperatingSystem.IsWindows())
                Assert.Equal((folder, OwnerOnly), (folder, File.GetUnixFileMode(DataFiles.FullPath(folder))));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("deleted")]
    [InlineData("replaced by a folder")]
    public void ADataFolderHasOneInstanceAtATime(string meanwhile)
    {
        using var app = new HeadlessApp();
        string folder = app.App.Host.DataFolder;
        string file = Path.Combine(folder, "instance.lock");
        using (InstanceLock.TryAcquire(folder))
        {
            // Takes the lock file away while the lock is held; the second attempt below must still
            // fail, so the lock cannot rest on that file alone.
            if (meanwhile != "" && File.Exists(file))
                File.Delete(file);
            if (meanwhile == "replaced by a folder")
                Directory.CreateDirectory(file);
            Assert.Null(InstanceLock.TryAcquire(folder));
        }

        // The lock is free again after the block, even with a folder left in its file's place.
        using var next = InstanceLock.TryAcquire(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void AGameThatHoldsOnlyTheLockFileKeepsOthersOff()
    {
        using var app = new HeadlessApp();
        string folder = app.App.Host.DataFolder;

        // So holds it a game that could not open the folder itself, for want of the right to read it.
        using (PrivateFile.Open(Path.Combine(folder, "instance.lock"), FileMode.OpenOrCreate, FileShare.None))
            Assert.Null(InstanceLock.TryAcquire(folder));

        // Closing the file is enough to let the next instance in.
        using var next = InstanceLock.TryAcquire(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void TheLogFileStaysBoundedAndKeepsTheNewestLines()
    {
        using var app = new HeadlessApp();
        var log = new LogFile(DataFiles.FullPath("logs/log.txt"), mostBytes: 100);
        for (int line = 0; line < 100; line++)
            log.Append($"line {line}");
        // The lines come to at least 790 bytes, of which no more than twice the limit may remain
        // in all the log's files together.
        Assert.InRange(DataFiles.List("logs").Sum(name => DataFiles.ReadBytes($"logs/{name}")!.Length), 1, 200);
        Assert.EndsWith("line 99\n", DataFiles.ReadText("logs/log.txt"));
    }

    [Fact]
    public void AFolderInTheLogFilesPlaceIsSetAsideWithOneLine()
    {
        using var app = new HeadlessApp();
        Directory.CreateDirectory(DataFiles.FullPath("log.txt"));
        LogSinks.AddFile();
        Log.Info("on we go");

        // The folder is moved aside, not deleted, and the line logged after it goes into a new
        // file.
        Assert.Contains("folder", Assert.Single(app.Failures).Message);
        Assert.EndsWith("on we go\n", DataFiles.ReadText("log.txt"));
        Assert.True(Directory.Exists(DataFiles.FullPath("log.txt.damaged-1")));
    }

    [Fact]
    public void TheSettingsFileIsOptionalButABrokenOneIsNamed()
    {
        using var app = new HeadlessApp();
        string folder = app.App.Host.DataFolder;
        // Without a file a setting reads as empty text and nothing is thrown.
        Assert.Equal("", DeploymentSettings.Load(null, folder)["login.url"]);

        DeploymentSettings.Empty.With("login.url", "http://x").Save(DataFiles.FullPath(DeploymentSettings.FileName));
        Assert.Equal("http://x", DeploymentSettings.Load(null, folder)["login.url"]);

        // A number where text belongs; the message has to name the key so that the user can find
        // it.
        DataFiles.WriteText(DeploymentSettings.FileName, """{"login.url": 5}""");
        Assert.Contains("login.url", Assert.Throws<InvalidDataException>(() => DeploymentSettings.Load(null, folder)).Message);

        // The file has to go first, since a folder cannot be made where a file exists.
        DataFiles.Delete(DeploymentSettings.FileName);
        Directory.CreateDirectory(DataFiles.FullPath(DeploymentSettings.FileName));
        Assert.EndsWith("it is a folder", Assert.Throws<InvalidDataException>(() => DeploymentSettings.Load(null, folder)).Message);
    }
    /// <summary>
    /// A named pipe in the place of a file that the game reads would hold it in the opening for ever. Each costs one line, is set
    /// aside where the game writes the file, and the game goes on with what else it reads: for the save, its previous copy.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.previous.json")]
    [InlineData("preferences.key")]
    [InlineData("notifications.json")]
    [InlineData("advertising-id")]
    [InlineData("log.txt")]
    [InlineData("instance.lock")]
    [InlineData("settings.json")]
    public void ANamedPipeWhereAFileBelongsCostsOneLineAndHoldsNothingUp(string name)
    {
        using var app = new HeadlessApp();
        string folder = app.App.Host.DataFolder;
        string path = DataFiles.FullPath(name);
        Preferences.Seal("sealed");
        (int, string) saved = (1, "kept");
        Preferences.SetInt("level", 1);
        Preferences.SetString("sealed", "kept");
        Preferences.Save();
        // Not saved here, yet a reader of the main file expects it: the relaunch has to write it,
        // which leaves level 1 in the previous copy.
        Preferences.SetInt("level", 2);
        // Without its key the sealed text cannot be read and comes back empty, while the level,
        // which is not sealed, stays.
        if (name != "preferences.json")
            saved = (2, name == "preferences.key" ? "" : "kept");

        bool isMade = false;
        // The pipe has to come after the old run's last save and before the new run's first read.
        app.Relaunch(() => isMade = Fifo.TryMake(path));
        if (!isMade)
            return;

        // Opens the pipe's other end after 10 seconds if something waits in it, so that a hang
        // becomes a failed check.
        using (var watch = Fifo.Guard(path, seconds: 10))
        {
            // Sets off the reader of the file in question. The preference files have no case, as
            // the lines after the switch read them.
            switch (name)
            {
                case "notifications.json" or "advertising-id":
                    Assert.Null(DataFiles.ReadText(name));
                    break;
                case "log.txt":
                    LogSinks.AddFile();
                    Log.Info("on we go");
                    break;
                case "instance.lock":
                    using (var held = InstanceLock.TryAcquire(folder))
                        Assert.NotNull(held);
                    break;
                case "settings.json":
                    // Both ways of loading, by folder and by the file's own path, have to refuse
                    // the pipe.
                    Assert.EndsWith("not a regular file", Assert.Throws<InvalidDataException>(() => DeploymentSettings.Load(null, folder)).Message);
                    Assert.EndsWith("not a regular file", Assert.Throws<InvalidDataException>(() => DeploymentSettings.Load(path)).Message);
                    break;
            }

            Assert.Equal(saved, (Preferences.GetInt("level"), Preferences.GetString("sealed")));
            // Saving has to work beside the pipe too; the level of 3 is read back after the next
            // launch.
            Preferences.SetInt("level", 3);
            Preferences.Save();
            Assert.False(watch.HadToFree);
        }

        app.Relaunch();
        Assert.Equal(3, Preferences.GetInt("level"));
        // The game is not the one that writes this file, so the checks for setting it aside do not
        // apply.
        if (name == "settings.json")
            return;

        Assert.Single(app.LogLines, line => line.Message.Contains(name, StringComparison.Ordinal));
        // Set aside once only: a second copy would mean that the later launch again found
        // something other than a file.
        Assert.True(Path.Exists(path + ".damaged-1") && !Path.Exists(path + ".damaged-2"));
    }
}
