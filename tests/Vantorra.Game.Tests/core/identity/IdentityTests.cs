/*
 * Checks where the player's id comes from and how it survives loss or damage. The device id is
 * kept both in a file of its own and in the save, so either can restore the other. Tests spoil one
 * of them between two starts through the RestartSave callback, then compare the device id, the
 * file and the login. Older saves and missing settings are covered as well.
 */
namespace Vantorra.Game.Tests;

public class IdentityTests
{
    [Fact]
    public void AFreshOfflineInstallTakesItsDeviceIdAsUserIdWithoutAWord()
    {
        using var app = new HeadlessApp().StartSave();
        string deviceId = DeviceId.Value;
        Assert.Matches("^[0-9a-f]{32}$", deviceId);
        Assert.Equal(deviceId, Services.Require<IdentityManager>().UserId);
        Assert.Contains(deviceId, Preferences.GetString(DataCache.KEYS_TO_SEND_KEY));

        // With the preferences emptied, only the device id file can bring the same login back.
        Preferences.DeleteAll();
        app.RestartSave();
        Assert.Equal(deviceId, Services.Require<QuorLogin>().GetAuthID());
        Assert.Empty(app.LogLines);
    }

    /// <summary>
    /// The file names the player to the cloud copy, so a save lost later could not come back without it. Where the save logs in
    /// as another player, the save's login stands. Whatever is of no use is set aside, and nothing is left half written.
    /// </summary>
    [Theory]
    [InlineData("one character", true)]
    [InlineData("one character", false)]
    [InlineData("another id", true)]
    [InlineData("a folder", true)]
    [InlineData("a folder", false)]
    [InlineData("a named pipe", true)]
    [InlineData("a named pipe", false)]
    public void ADeviceIdOfNoUseIsSetAsideAndTakenBackFromTheSaveIfItHasOne(string damage, bool isSaveKept)
    {
        using var app = new HeadlessApp().StartSave();
        string id = DeviceId.Value;
        string folder = app.App.Host.DataFolder;
        string file = Path.Combine(folder, DeviceId.FileName);
        // "g" is no hexadecimal digit, so this id has the right length but breaks the format.
        string damaged = damage == "another id" ? new string('c', 32) : "g" + id[1..];
        bool canMake = true;
        app.RestartSave(() =>
        {
            if (!isSaveKept)
                DeleteSave(folder);
            File.Delete(file);
            if (damage == "a folder")
                Directory.CreateDirectory(Path.Combine(file, "inside"));
            else if (damage == "a named pipe")
                canMake = Fifo.TryMake(file);
            else
                File.WriteAllText(file, damaged);
        });
        // Where the system cannot make a named pipe there is nothing to check, and the case passes
        // early.
        if (!canMake)
            return;

        // Two checks in one: the first id returns exactly when the save was kept, and the file
        // holds whichever id is now in use.
        Assert.Equal((isSaveKept, DeviceId.Value), (DeviceId.Value == id, File.ReadAllText(file)));
        // Only a damaged text file can be compared by content. A folder cannot be read as text and
        // reading a pipe could block, so for those the set-aside path merely has to exist.
        if (damage is "one character" or "another id")
            Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
        else
            Assert.True(Path.Exists(file + ".damaged-1"));
        Assert.False(Path.Exists(file + ".tmp"));
        Assert.Single(app.LogLines, line => line.Message.Contains(DeviceId.FileName, StringComparison.Ordinal));

        string kept = DeviceId.Value;
        // Deleting the save now proves that the repaired file alone carries the id, and the login
        // with it, through another start.
        app.RestartSave(() => DeleteSave(folder));
        Assert.Equal((kept, kept), (DeviceId.Value, Services.Require<QuorLogin>().GetAuthID()));
    }

    [Theory]
    [InlineData("QuorvelUserId", "\"old\"")]
    [InlineData("CommonQuoralyticsData", """{"value":{"userId":"\"old\""}}""")]
    [InlineData("QuoralyticsDataStore", """{"value":{"userId":"old"}}""")]
    public void AnOlderUserIdIsTakenOver(string key, string text)
    {
        using var app = new HeadlessApp();
        Preferences.SetString(key, text);
        app.StartSave();
        Assert.Equal("old", Services.Require<IdentityManager>().UserId);
    }

    [Fact]
    public void MissingApplicationSettingsFailThatServiceAlone()
    {
        // A null asset makes the settings missing. The application id service is then absent, yet
        // the user id service still starts and no exception is logged.
        using var app = new HeadlessApp(host => host.WithSettingsAsset(ApplicationIdSettings.PATH_IN_RESOURCES, null)).StartSave();
        Assert.Null(Services.Find<ApplicationIdService>());
        Assert.NotNull(Services.Find<UserId>());
        Assert.DoesNotContain(app.LogLines, line => line.Type == LogType.Exception);
    }

    /// <summary>
    /// The pattern takes the save with any extension, so no copy beside it can restore it, and
    /// leaves the device id file in place.
    /// </summary>
    static void DeleteSave(string folder) => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete);
}
