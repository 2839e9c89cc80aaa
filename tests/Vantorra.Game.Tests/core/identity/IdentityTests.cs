namespace Vantorra.Game.Tests;

public class IdentityTests
{
    [Fact]
    public void A_fresh_offline_install_takes_its_device_id_as_user_id_without_a_word()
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
    public void An_older_user_id_is_taken_over(string key, string text)
    {
        using var app = new HeadlessApp();
        Preferences.SetString(key, text);
        app.StartSave();
        Assert.Equal("old", Services.Require<IdentityManager>().UserId);
    }

    [Fact]
    public void Missing_application_settings_fail_that_service_alone()
    {
        using var app = new HeadlessApp(host => host.WithSettingsAsset(ApplicationIdSettings.PATH_IN_RESOURCES, null)).StartSave();
        Assert.Null(Services.Find<ApplicationIdService>());
        Assert.NotNull(Services.Find<UserId>());
        Assert.DoesNotContain(app.LogLines, line => line.Type == LogType.Exception);
    }
}
