/*
 * Tests the consent pop-up from the first question to the stored, uploaded and reopened choices.
 * GameDriver.Home gets past the question by granting what may be granted, so tests that want other
 * choices tap through the pages themselves. Results are read from ConsentStorage, from the forms a
 * local backend received and from the links a recording browser was asked to open. In the stored
 * values 1 stands for granted and 0 for refused.
 */
using System.Globalization;

namespace Vantorra.Game.Tests;

public class ConsentTests
{
    const string Ads = "in_app_monetisation";
    const string Statistics = "third_party_analytics";

    static ConsentStorage Storage => Services.Require<ConsentStorage>();

    /// <summary>
    /// The cast holds because the test host's browser only records addresses.
    /// </summary>
    static IReadOnlyList<Uri> OpenedLinks => ((BrowserRecorder)App.Current.Host.Devices.Browser).Opened;

    [Fact]
    public void ConsentIsAskedOnceStoredUploadedAndReopenedFromTheSettings()
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: backend.Connect);
        game.Expect("Welcome!");
        game.Wait(30);
        // Half a minute without an answer must not start the services: they wait for the player's
        // choice.
        Assert.False(ServicesManager.Instance!.IsInitialized);

        game.Home();
        var upload = Assert.Single(backend.Requests("player/consent/set")).Form;
        Assert.EndsWith("\"values\":[2,2,1,1,2,2,2,2]}", upload["user_consent"]);
        upload.Has("popup_version=6.2.2 lat_user=false language=en");
        // The time comes from the game's clock, in the round-trip format with seven decimals and a
        // UTC offset.
        Assert.Matches(@"^2026-06-10T12:00:\d\d\.\d{7}\+00:00$", upload["answer_date"]);
        Assert.Single(AnalyticsFixture.Named("close_gdpr_popup"));

        game.Restart();
        // Waiting directly, and not through Home, matters here: Home would answer a repeated
        // question and so hide it.
        game.WaitUntil(() => Sight.IsHome, "home, without a question", 20);
        game.Run("tap \"Settings\"\nwait 0.5\ntap \"Privacy\"\nwait 0.5");
        var manager = Services.Require<GDPRManager>();
        var showing = manager.ShowPopUp("settings");
        // A second call while the pop-up is open gets the task of the first, so both callers end
        // with the same answer.
        Assert.Same(showing, manager.ShowPopUp("settings"));
        game.Run($"tap \"{Statistics}\"\ntap \"Save choices\"\nwait 0.5");

        Assert.True(showing.IsCompletedSuccessfully);
        // Only the third value differs from the first upload, 1 having become 0, since the
        // statistics switch was tapped once.
        Assert.EndsWith("[2,2,0,1,2,2,2,2]}", backend.Requests("consent/set")[1].Form["user_consent"]);
        game.Restart();
        game.Home();
        Assert.Equal((true, false), (Storage.GetConsent(Ads), Storage.GetConsent(Statistics)));
    }

    [Fact]
    public void ChoicesStartOffAndOutlastAVisitToThePartners()
    {
        using var game = new GameDriver();
        game.Run($"tap \"Customise\"\nwait 0.5\ntap \"{Ads}\"\ntap \"Personalised ads\"");
        // Two visits show that coming back neither loses the choices made before nor doubles the
        // list, whose count must be 15 each time.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Run("wait 0.5\ntap \"Partners\"\nwait 0.5");
            Assert.Equal(15, Scene.FindAll<PartnerLineBehaviour>().Count);
            game.Run("tap \"Applovin\"\ntap \"Back\"");
        }

        game.Run("wait 0.5\ntap \"Save choices\"\nwait 0.5");
        Assert.Contains("applovin", OpenedLinks[0].AbsolutePath);
        // Ads was tapped once and is on; statistics was never touched and is off, so the switches
        // start off.
        Assert.Equal((1, 0), (Storage.consentMap[Ads], Storage.consentMap[Statistics]));
    }

    [Fact]
    public void APlayerWhoLimitsTrackingGrantsNothingOptional()
    {
        using var game = new GameDriver(configure: host =>
            host with { Settings = host.Settings.With(LocalAdvertisingId.ConsentSetting, "denied") });
        game.Expect("limits ad tracking");
        Assert.False(Sight.Shows("Customise"));
        game.Home();

        Services.Require<GDPRManager>().ShowPopUp("settings");
        game.Expect("Off: your device limits ad tracking");
        // With no switch on the page, the player cannot turn anything on against the device's
        // setting.
        Assert.Empty(Scene.Find("GDPR")!.GetAllInChildren<Toggle>());
        game.Home();
        Assert.Equal([2, 2, 0, 0, 2, 2, 2, 2], Storage.consentMap.Values);
    }

    [Theory]
    [InlineData("fr-CA", "Bienvenue", null)]
    [InlineData("ja-JP", "Welcome", "Noto Sans CJK JP")]
    public void TheWelcomeSpeaksThePlayersLanguageAndOpensBothLinks(string culture, string title, string? font)
    {
        var facts = new DeviceFacts { Culture = new CultureInfo(culture) };
        using var game = new GameDriver(configure: host => host with { Devices = new Devices { Facts = facts } });
        game.Expect(title);
        game.Wait(0.5);

        var body = Scene.Find<FirstPage>()!.BodyLabel!;
        // A link may cover several areas, so one is taken for each id; the list is complete before
        // the first tap can change the page.
        foreach (var link in body.Links.DistinctBy(link => link.Id).ToList())
            game.Tap(link.Area.Center);
        Assert.Equal(["/terms", "/privacy"], OpenedLinks.Select(link => link.AbsolutePath));
        Assert.Equal(font, body.Format.Family);

        var languages = Services.FindRegistered<GDPRManager>()!.GdprConfig!.LanguageLocalisations;
        // Every language must have the same keys as the first, so no text is missing in one of
        // them.
        Assert.All(languages, language => Assert.Equal(languages[0].localisationMap.Keys, language.localisationMap.Keys));
    }

    [Fact]
    public void AFailedUploadIsNotRepeatedAndLosesNothing()
    {
        using var backend = new Backend();
        backend.Faults.Add("consent/set", new Fault.Reply(500));
        using var game = new GameDriver(configure: backend.Connect);
        game.Home();
        game.Restart();
        game.Home();

        // The count includes the failed upload itself, so the second start has sent nothing.
        Assert.Single(backend.Requests("consent/set"));
        Assert.True(Storage.GetConsent(ConsentStorage.ConsentKeys.InAppMonetisation));
    }
}
