/*
 * Checks that bad launch options are refused with a short message, and that a damaged settings
 * file does not keep the game from starting. The first test follows the path from command line to
 * GameDriver; the second builds the options directly and works on a real temporary folder.
 */
namespace Vantorra.Game.Tests;

public class LaunchTests
{
    /// <summary>
    /// A bad size is answered with a usable example, 540x960. An option name is not accepted as the
    /// value of the option before it, so --data-dir lacks one here.
    /// </summary>
    [Theory]
    [InlineData("--staff", "not understood")]
    [InlineData("--date 2027-02-14", "not understood")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size wide", "540x960")]
    [InlineData("--data-dir --size 540x960", "needs a value")]
    [InlineData("--settings absent.json", "absent.json")]
    public void APlayersBadOptionIsRefusedInOneLine(string commandLine, string message)
    {
        // All steps stand inside the lambda because parsing, the check for leftover arguments and
        // the creation of the game may each be the one that refuses.
        var refusal = Assert.Throws<LaunchException>(() =>
        {
            var arguments = new Arguments(commandLine.Split(' '));
            var options = LaunchOptions.Take(arguments);
            arguments.RejectRest();
            using var game = new GameDriver(options);
        });

        Assert.Contains(message, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// Covers cut-off JSON, a number where text is expected, a locked file and a folder of that
    /// name, both for a file named in the options and for one found in the data folder.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"login.url\": ", false)]
    [InlineData(true, "{\"login.url\": 5}", false)]
    [InlineData(true, "{\"login.url\": \"http://127.0.0.1:9\"}", true)]
    [InlineData(false, null, false)]
    [InlineData(true, null, false)]
    public void ADamagedSettingsFileCostsOneLineAndTheGamePlaysOffline(bool isNamed, string? text, bool isUnreadable)
    {
        // A fresh name for each case keeps cases and parallel runs apart.
        string folder = Path.Combine(Path.GetTempPath(), $"vantorra-{Guid.NewGuid():N}");
        string settings = Path.Combine(folder, DeploymentSettings.FileName);
        Directory.CreateDirectory(folder);

        // No text: a folder stands in the file's place.
        if (text == null)
            Directory.CreateDirectory(settings);
        else
            File.WriteAllText(settings, text);

        // Held by another process, the file cannot be read, whoever runs the test.
        var holder = isUnreadable ? new FileStream(settings, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;
        try
        {
            using var game = new GameDriver(new LaunchOptions { DataFolder = folder, SettingsFile = isNamed ? settings : null });
            game.Home();

            // The setting reads as empty, even in the locked case, where the file holds a valid
            // address.
            Assert.Equal("", DeploymentSettings.Current["login.url"]);
            var line = Assert.Single(game.App.Failures);
            Assert.Contains(settings, line.Message);
            Assert.EndsWith("The game plays offline.", line.Message);
            // Guards against a doubled full stop where the reason is joined to the closing
            // sentence.
            Assert.DoesNotContain("..", line.Message);
        }
        finally
        {
            // The lock must go first, since Windows does not delete a folder with an open file in
            // it.
            holder?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
