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
