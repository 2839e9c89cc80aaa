/*
 * Checks how remote settings reach the game, and which settings it runs on when the segmentation
 * or config file is missing, damaged or out of reach. The tests with a Backend edit its files or
 * add faults, connect a GameDriver to it and bring the game home, since loading happens on the way
 * there. They then compare the service's source and issues with the values that the managers ended
 * up using. Cached files and the picked group outlive a restart, so in tests that start the game
 * repeatedly each start depends on the one before.
 */
using static Vantorra.Game.Online.REMOTE_FILE_SOURCE;

namespace Vantorra.Game.Tests;

public class RemoteSettingsTests
{
    const string BaselinePath = "baselines/default.json";
    const string SegmentationPath = "segmentation.json";
    const string HotspotPage = "<html>Sign in to our Wi-Fi</html>";
    /// <summary>
    /// The null entry must be skipped for the 42 to be found. The text has to begin with its
    /// opening brace, because another test cuts that off to splice in a further section.
    /// </summary>
    const string LateAds =
        """{"monetization":{"interstitial":[null,{"placement":"normal","active":true,"rules":{"levelBeforeFirstAd":42}}]}}""";

    /// <summary>
    /// Looked up at each use, so that after a restart the current service is read and not one held
    /// from before.
    /// </summary>
    static RemoteSettingsService Service => Services.Require<RemoteSettingsService>();

    static int FirstAdLevel => GameManager.Instance.levelManager.levelBeforeFirstAdNormalMode;

    [Fact]
    public void ARemoteFileReachesTheGameIsRevalidatedAndOutlastsEveryKindOfOutage()
    {
        using var backend = new Backend();
        Files(backend)[BaselinePath] = LateAds;
        using var game = new GameDriver(configure: backend.Connect);
        game.Home();
        Assert.Equal((INTERNET, 42), (Service.RemoteSettingsSource, FirstAdLevel));

        StartAgain(game);
        // The second start asks the server again for both files and is told that neither changed,
        // so the cached 42 is used without counting as a failed refresh.
        Assert.Equal(["SEGMENTATION_FILE_NOT_MODIFIED", "CONFIG_FILE_NOT_MODIFIED"], Service.InitIssues);
        Assert.Equal((DATA_CACHE_UNCHANGED, 42), (Service.RemoteSettingsSource, FirstAdLevel));

        (Fault, REMOTE_FILE_SOURCE)[] outages =
        [
            (new Fault.Reply(200, HotspotPage), DATA_CACHE_REFRESH_FAILED),
            (new Fault.Reply(200), DATA_CACHE_REFRESH_FAILED),
            (new Fault.Silence(), DATA_CACHE_REFRESH_TIMED_OUT),
            (new Fault.HangUp(), DATA_CACHE_REFRESH_FAILED),
        ];
        // Clearing the faults first tries each outage alone, against the cache that the first
        // start left. A reply of 200 is no proof of success: a web page or an empty body counts as
        // a failed refresh, just like a dropped connection. Only silence is reported as a
        // time-out.
        foreach (var (fault, source) in outages)
        {
            backend.Faults.Clear();
            backend.Faults.Add("/settings/", fault);
            StartAgain(game);
            Assert.Equal((source, 42), (Service.RemoteSettingsSource, FirstAdLevel));
        }
    }

    [Theory]
    [InlineData("refusing")]
    [InlineData("silent")]
    [InlineData("hotspot")]
    public void AFirstStartReachesHomeWhateverTheServersDo(string kind)
    {
        using var backend = new Backend();
        // Nothing is cached on a first start, so the built-in settings are the only ones left. The
        // fault sits on the root path instead of "/settings/", to cover the other servers as well.
        backend.Faults.Add("/", kind switch
        {
            "refusing" => new Fault.HangUp(),
            "silent" => new Fault.Silence(),
            _ => new Fault.Reply(200, HotspotPage),
        });
        using var game = new GameDriver(configure: backend.Connect);
        game.Home();

        Assert.Equal(SCRIPTABLE_OBJECT, Service.RemoteSettingsSource);
        Assert.True(GameManager.Instance.remoteSettingsDataLoader.GetInterstitialConfigFromLocation(GameModeType.ValentineDay)!.Active);
    }

    [Fact]
    public void ARemoteFileSetsTheTournamentsTicketsAndOpponents()
    {
        using var backend = new Backend();
        // Only the fourth profile is usable, and its id matches in spite of the capitals. The
        // others fail on an unknown id, a curve address that climbs out of its folder, a value of
        // 0 that gains nothing, and a minimum of 5 daily sessions above the maximum of 1. That
        // makes the four skipped profiles counted below.
        Files(backend)[BaselinePath] = """
            {"monetization": {"rewarded": [{"placement": "tournament", "freeTicketsAmount": 7}]},
             "tournaments": {"tournamentsAI": [
               {"id": "nobody"},
               {"id": "Dabbler", "balancingCurveAddress": "../leagues"},
               {"id": "Dabbler", "balancingCurveAddress": "Curves/Morning", "obtainableValuesList": [0], "obtainableWeightsList": [1]},
               {"id": "REGULAR", "balancingCurveAddress": "Curves/Morning", "obtainableValuesList": [10], "obtainableWeightsList": [1],
                "minScore": 333, "maxScore": 333, "minDailySessions": 1, "maxDailySessions": 1, "minValuePerSession": 500, "maxValuePerSession": 500},
               {"id": "Regular", "balancingCurveAddress": "Curves/Morning", "obtainableValuesList": [10], "obtainableWeightsList": [1],
                "minDailySessions": 5, "maxDailySessions": 1}]}}
            """;
        using var game = new GameDriver(configure: backend.Connect);
        game.ReachNewTournament();
        game.Run("tap \"Go\"\nexpect \"Play 7/1\"");

        // Minimum and maximum score are both 333, so the random choice of a target cannot change
        // the result.
        Assert.Equal(333, TournamentFixture.Tournaments.GetBestOpponentValue(long.MaxValue));
        Assert.Equal(4, game.App.Failures.Count(line => line.Message.EndsWith("Skipping profile.")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemoteFileSetsPachinkoTicketsAndEachModesPacingIfTheAdsHaveStarted(bool hasAds)
    {
        using var backend = new Backend();
        Files(backend)[BaselinePath] = """
            {"monetization": {"global": {"rules": {"timeBetweenAds": 77}},
             "interstitial": [{"placement": "normal", "rules": {"timeBetweenAds": 11}}, {"placement": "challenge"}],
             "rewarded": [{"placement": "pachinko", "infiniteTickets": true}, {"placement": "pachinko", "freeTicketsAmount": 4}]}}
            """;
        // Without the ads asset there is no pacing to read, but the ticket settings must still
        // apply.
        using var game = new GameDriver(configure: host => backend.Connect(hasAds ? host : host.WithSettingsAsset("Ads/AdsConfig", null)));
        game.OpenPachinko();
        var pachinko = GameManager.Instance.pachinkoManager;
        // Two entries name the same placement and the later one wins: its 4 tickets replace the
        // infinite ones.
        Assert.Equal((false, 4), (pachinko.infiniteTickets, pachinko.PachinkoTickets.GetValue()));

        (GameModeType, int)[] changes = [(GameModeType.Challenge, 77), (GameModeType.Normal, 11), (GameModeType.MechanicalGrapple, 11)];
        // Challenge has an entry without rules and so takes the global 77. Normal has its own 11,
        // and MechanicalGrapple, which has no entry, follows normal and not the global value.
        // Without ads the chain of null checks yields null for each mode.
        foreach (var (mode, seconds) in changes)
        {
            GameManager.Instance.modeManager.SetCurrentGameModeType(mode);
            Assert.Equal(hasAds ? seconds : null, (int?)Services.Find<AdsManager>()?.AdsConfigProvider?.TimeBetweenAds);
        }
    }

    [Fact]
    public void WithNoSettingsTheServicesAddNoWait()
    {
        using var game = new GameDriver();
        game.SkipConsent();
        // The half second is the real check: with no address to ask, the services must be ready
        // without sitting out a network time-out. The two issues below are recorded, yet nothing
        // is logged as a failure.
        game.WaitUntil(() => ServicesManager.Instance is { IsInitialized: true }, "the services", timeoutSeconds: 0.5);
        Assert.Equal(["INCORRECT_SEGMENTATION_FILE_URL", "REMOTE_OR_CACHED_IS_EMPTY"], Service.InitIssues);
        Assert.Empty(game.App.Failures);
    }

    /// <summary>
    /// The first two rows spoil only the config's address, so the segmentation is read and the
    /// config is missing. A null baseline or a priority of the wrong type makes the whole
    /// segmentation file count as missing. Renaming the key leaves a readable file that has no
    /// baselines.
    /// </summary>
    [Theory]
    [InlineData("{folder}/baselines/default.json", "file:///etc/passwd", "MISSING_CONFIG_FILE")]
    [InlineData("{folder}/baselines/default.json", "", "MISSING_CONFIG_FILE")]
    [InlineData("\"baselines\": [", "\"baselines\": [null,", "MISSING_SEGMENTATION_FILE")]
    [InlineData("\"priority\": 0", "\"priority\": {}", "MISSING_SEGMENTATION_FILE")]
    [InlineData("\"baselines\"", "\"others\"", "BASELINE_NOT_FOUND_NULL_BASELINES")]
    public void ABrokenSegmentationFallsBackOnTheBuiltInSettings(string part, string replacement, string issue)
    {
        using var backend = new Backend();
        // Replace changes nothing when the part is not found, so each part must match the served
        // text to the letter.
        Files(backend)[SegmentationPath] = Files(backend)[SegmentationPath].Replace(part, replacement);
        using var game = new GameDriver(configure: backend.Connect);
        // The cached copy is damaged too, so that it cannot stand in for the broken download.
        game.Set(RemoteSettingsController.SEGMENTATION_FILE_CACHE_KEY, "{damaged");
        game.Home();

        Assert.Contains(issue, Service.InitIssues);
        Assert.Equal(SCRIPTABLE_OBJECT, Service.RemoteSettingsSource);
    }

    [Fact]
    public void AnUnreadableSectionGivesDefaultsAndSparesTheOthers()
    {
        using var backend = new Backend();
        // Slicing off the first brace joins both texts into one object, in which "tournaments" is
        // a number where an object is expected. Only that section may be lost.
        Files(backend)[BaselinePath] = """{"tournaments":7,""" + LateAds[1..];
        using var game = new GameDriver(configure: backend.Connect);
        game.Home();

        Assert.Null(Service.GetConfig<TournamentsRemoteData>().tournaments);
        Assert.Equal(42, FirstAdLevel);
    }

    [Fact]
    public void AnAbPickIsStableAcrossRestartsAndMarksTheEvents()
    {
        using var backend = new Backend();
        // The test is meant for the dev environment, so it is opened to prod for this player to be
        // drawn into it.
        Files(backend)[SegmentationPath] = Files(backend)[SegmentationPath].Replace("[\"dev\"]", "[\"prod\"]");
        using var game = new GameDriver(configure: backend.Connect);
        game.Home();
        string group = PickedConfig.Instance!.abGroupId;
        AnalyticsFixture.Named("remote_settings_init_end")[0].Has(
            $"status=SUCCESS ab_test_name=MonetizationABTestDev ab_group_name={group}");

        // The first pick is random and one match could be luck, so four more starts are compared
        // with it.
        for (int start = 0; start < 4; start++)
        {
            StartAgain(game);
            Assert.Equal($"MonetizationABTestDev/{group}", PickedConfig.Instance!.ConfigId);
        }
    }

    [Fact]
    public void TheSelectorForcesAGroupForTheNextLoad()
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: host => backend.Connect(host) with { IsStaff = true });
        game.Home();
        Assert.Equal(
            ["All", "iOS | Dev | From 0.0.1 to 0.0.2", "Prod | After 9.2.1", "Dev | After 9.2.1"],
            Service.SegmentationFile!.baselines!.Select(baseline => baseline.Name));

        Scene.Find<RemoteSettingsCommands>()!.ForceConfig();
        game.Run("""
            expect "Currently not forcing anything."
            wait 0.5
            tap "Type"
            tap "A/B tests"
            tap "Group"
            tap "More tournament tickets"
            tap "Submit"
            home
            """);
        // Submitting only stores the choice. The running game keeps its config, and the forced
        // group appears after the restart below.
        Assert.Equal("default", PickedConfig.Instance!.ConfigId);

        StartAgain(game);
        Assert.Equal("MonetizationABTestDev / More tournament tickets", Scene.Find<RemoteSettingsCommands>()!.PickedConfigName);
        Assert.Equal(5, Service.GetConfig<MonetizationRemoteData>().Monetization!.Rewarded[0].FreeTicketsAmount);
    }

    [Fact]
    public void WithoutAFileTheSelectorSaysSoAndSubmitsNothing()
    {
        using var game = new GameDriver(configure: host => host with { IsStaff = true });
        game.Home();
        Scene.Find<RemoteSettingsCommands>()!.ForceConfig();
        // The first Submit comes before a type is chosen and must do nothing. The second has a
        // type but no file to look in, so it shows the message, forces nothing and leaves no
        // loader spinning.
        game.Run(
            "wait 0.5\ntap \"Submit\"\ntap \"Type\"\ntap \"A/B tests\"\ntap \"Submit\"\nexpect \"Couldn't find the Segmentation File\"");

        Assert.False(Scene.Find<RemoteSettingsCommands>()!.IsConfigForced);
        Assert.False(Scene.Find<RemoteSettingsSelector>()!._loader.ActiveSelf);
    }

    /// <summary>
    /// Both lists must be present and equally long, each value must be above 0 and at least one
    /// weight must be too. A single zero weight is allowed, as in the first row, where the step of
    /// 5 is just never drawn.
    /// </summary>
    [Theory]
    [InlineData("[3,5]", "[1,0]", true)]
    [InlineData("null", "null", false)]
    [InlineData("[3,5]", "[1]", false)]
    [InlineData("[3,5]", "[0,0]", false)]
    [InlineData("[3,0]", "[1,1]", false)]
    public void AProfileIsUsableOnlyIfEveryStepGains(string values, string weights, bool isUsable) => Assert.Equal(
        isUsable,
        RecordJson.Read<TournamentAIDTO>($$"""{"obtainableValuesList":{{values}},"obtainableWeightsList":{{weights}}}""")!.HasUsableValues);

    static IDictionary<string, string> Files(Backend backend) => backend.Routes<RemoteSettingsRoutes>().Files;

    /// <summary>
    /// Going home after the restart lets the settings finish loading before a test reads them.
    /// </summary>
    static void StartAgain(GameDriver game)
    {
        game.Restart();
        game.Home();
    }
}
