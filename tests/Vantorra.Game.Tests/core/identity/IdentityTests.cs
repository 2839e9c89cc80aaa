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

        Preferences.DeleteAll();
        app.RestartSave();
        Assert.Equal(deviceId, Services.Require<QuorLogin>().GetAuthID());
        Assert.Empty(app.LogLines);
    }

    /// <summary>The file names the player to the cloud copy, so a later lost save could not come back without it.</summary>
    [Fact]
    public void ADamagedDeviceIdIsSetAsideAndTakenBackFromTheSave()
    {
        using var app = new HeadlessApp().StartSave();
        string id = DeviceId.Value;
        string folder = app.App.Host.DataFolder;
        string file = Path.Combine(folder, DeviceId.FileName);
        string damaged = "g" + id[1..];
        app.RestartSave(() => File.WriteAllText(file, damaged));
        Assert.Equal(id, DeviceId.Value);
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
        Assert.Single(app.LogLines, line => line.Message.Contains(DeviceId.FileName, StringComparison.Ordinal));

        app.RestartSave(() => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete));
        Assert.Equal((id, id), (File.ReadAllText(file), Services.Require<QuorLogin>().GetAuthID()));
    }

    [Fact]
    public void ADamagedDeviceIdWithoutASaveIsSetAsideAndMadeAnew()
    {
        using var app = new HeadlessApp().StartSave();
        string id = DeviceId.Value;
        string folder = app.App.Host.DataFolder;
        string file = Path.Combine(folder, DeviceId.FileName);
        app.RestartSave(() =>
        {
            Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete);
            File.WriteAllText(file, id[..8]);
        });
        Assert.Matches("^[0-9a-f]{32}$", DeviceId.Value);
        Assert.Equal((DeviceId.Value, id[..8]), (File.ReadAllText(file), File.ReadAllText(file + ".damaged-1")));
        Assert.Single(app.LogLines, line => line.Message.Contains(DeviceId.FileName, StringComparison.Ordinal));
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
        using var app = new HeadlessApp(host => host.WithSettingsAsset(ApplicationIdSettings.PATH_IN_RESOURCES, null)).StartSave();
        Assert.Null(Services.Find<ApplicationIdService>());
        Assert.NotNull(Services.Find<UserId>());
        Assert.DoesNotContain(app.LogLines, line => line.Type == LogType.Exception);
    }
}
