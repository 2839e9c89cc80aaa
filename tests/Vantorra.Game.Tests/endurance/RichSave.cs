/*
 * Plays one long game against a local backend and keeps what is left of it: the files, the final
 * game time, the recorded replies and the settings. The first use of any of these starts that
 * game, and later uses share its result. Resume writes the files into a new host's folder, with
 * the caller's bytes as the save, and connects the host to the recording. LookAround then drives
 * the resumed game through its pages.
 */
using System.Text.Json.Nodes;
using Vantorra.LocalBackend;

namespace Vantorra.Game.Tests;

/// <summary>The save of a player who has been everywhere, and the backend's replies. Made by playing, once for all tests.</summary>
static class RichSave
{
    public const string SettingsFile = "baselines/default.json";

    const string SaveFile = "preferences.json";
    const string KeyFile = "publisher.p12";
    const string KeyFileSetting = "analytics.keyFile";

    /// <summary>
    /// Lazy runs Play once even if several tests ask together; the others wait for it. A failure in
    /// Play is kept as well and thrown again to each later caller.
    /// </summary>
    static readonly Lazy<Remains> left = new(() => Task.Run(Play).Result);

    public static byte[] Bytes => left.Value.Files[SaveFile];

    public static RecordedBackend Backend => left.Value.Backend;

    /// <summary>
    /// Counted from the clock at the end of the recorded game, so the save is never dated later
    /// than the start that reads it.
    /// </summary>
    static LaunchOptions TenMinutesLater => new() { Date = left.Value.Date.AddMinutes(10) };

    /// <summary>The file's entries, such as <c>"Coins": {"int": 5}</c>.</summary>
    public static JsonObject Entries() => JsonNode.Parse(Bytes)!.AsObject();

    /// <summary>Points a host at the recorded backend.</summary>
    public static Host Connect(Host host) =>
        host with { Http = Backend, Settings = left.Value.Settings.With(KeyFileSetting, Put(host, KeyFile, left.Value.Files[KeyFile])) };

    /// <summary>The same player, ten minutes later, on this file. The game has not started yet.</summary>
    public static GameDriver Resume(byte[] file, Func<Host, Host>? configure = null) => new(TenMinutesLater, host =>
    {
        // The other files are written as they were left, so only the save differs from the
        // recorded state.
        foreach (var (name, bytes) in left.Value.Files)
            Put(host, name, name == SaveFile ? file : bytes);
        // The host is connected before configure sees it, so configure can put its own transport
        // over the recorded one.
        return configure?.Invoke(Connect(host)) ?? Connect(host);
    });

    /// <summary>Gets home, and opens each page that reads the save.</summary>
    public static void LookAround(GameDriver game)
    {
        game.Home();
        foreach (string button in (string[])["Shop", "Tournament", "Modes", "Pachinko Widget", "Seasonal Event", "Roulette", "Play"])
        {
            // A page may lack a button, above all with a spoilt save, and is then passed over.
            if (Sight.Buttons().FirstOrDefault(target => target.Name == button) is not { } target)
                continue;

            game.Tap(target.Point);
            game.Wait(0.5);
            // The level is ended by force, since nobody plays it here.
            if (button == "Play")
                PlayerController.player?.ForceFinish();
            // The next button is looked for on the home page.
            game.Home();
        }
    }

    /// <summary>
    /// Overwrites a file of the same name and returns the full path, which Connect stores as the
    /// key file's setting.
    /// </summary>
    static string Put(Host host, string name, byte[] bytes)
    {
        string path = Path.Combine(host.DataFolder, name);
        Directory.CreateDirectory(host.DataFolder);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    static Remains Play()
    {
        using var server = new Backend();
        var served = server.Routes<RemoteSettingsRoutes>().Files;
        // This must come before the game starts, or the game would be served the settings without
        // the added sections.
        served[SettingsFile] = WithEverySection(served[SettingsFile]);
        var recording = new RecordedBackend();
        // The recorder goes around the host that is already connected to the server, so it sees
        // the server's own replies.
        using var game = new GameDriver(new LaunchOptions { Date = GameDriver.Easter }, host => recording.Record(server.Connect(host)));
        GoEverywhere(game);

        // The second start is given the cloud copy.
        game.Run("focus off\nwait 1\nrestart\nhome");
        // The files are read only after the game has quit.
        game.Quit();

        // Files are keyed by bare name, taken from the top folder alone, and any path containing
        // ".previous" is left out.
        var files = Directory.GetFiles(game.App.App.Host.DataFolder)
            .Where(path => !path.Contains(".previous", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        // The key file comes from the server's settings rather than the game's folder, so that
        // Connect can give each new host its own copy.
        files[KeyFile] = server.Settings.ReadFile(KeyFileSetting)!;

        // The salt with the lowest cost: a recording checks no signature.
        var settings = server.Settings.With("backend.salt", $"$2a$04${server.Players.Salt[^22..]}");
        return new Remains(files, game.App.Clock.UtcNow, recording, settings);
    }

    /// <summary>
    /// Each stop is there to leave its mark in the save or to have its replies recorded. A page
    /// that is not visited here has no recorded reply and later gets a 404.
    /// </summary>
    static void GoEverywhere(GameDriver game)
    {
        new MidGame().Arrange(game);
        game.Set(ConsentStorage.FIRST_DISPLAY_INSTALL, 0);
        game.Run("""
            home
            tap "Play"
            autoplay
            home
            tap "Shop"
            tap "Free Coins"
            tap "Rewarded Coins"
            tap "Offer 1"
            home
            tap "Roulette"
            tap "Spin"
            wait 5
            home
            tap "Tournament"
            tap "Race"
            """);
        // The pilot and the ball below have fixed seeds, so that their random choices repeat from
        // run to run.
        game.Race(PilotStyle.Decent, new Random(1));
        game.ReachEndScreen();
        game.OpenPachinko();
        game.Tap("Play");
        game.DropBall(seed: 1);
        game.OpenSeasonalPage();
        game.WinSeasonalLevel();
        foreach (var mode in (GameModeType[])[GameModeType.Challenge, GameModeType.MechanicalGrapple])
        {
            game.Home();
            game.EnterLevel(mode, 1);
            game.Autoplay();
        }

        game.Home();
    }

    /// <summary>
    /// Sets two sections in the sample settings, replacing them if they are there. The opponent's
    /// name and curve address are taken from the loaded opponent settings, so that they refer to
    /// entries that exist.
    /// </summary>
    static string WithEverySection(string sample)
    {
        using var app = new HeadlessApp();
        var opponents = OpponentSettings.Load();
        var settings = JsonNode.Parse(sample)!;
        settings["tournaments"] = JsonNode.Parse($$"""
            { "tournamentsAI": [{
              "id": "{{opponents.Profiles[0].Name}}", "balancingCurveAddress": "{{opponents.Curves.Keys.First()}}",
              "skipDayProbability": 0.1, "minScore": 10, "maxScore": 200, "minDailySessions": 1, "maxDailySessions": 4,
              "minValuePerSession": 5, "maxValuePerSession": 40, "minSecondsPerValueIncrement": 30, "maxSecondsPerValueIncrement": 90,
              "obtainableValuesList": [1, 5], "obtainableWeightsList": [2, 1] }] }
            """);
        settings["local_notifications"] = JsonNode.Parse("""
            { "notificationsToAdd": [
                { "callbackData": "24h", "duration": 2, "timeUnit": "Hours" },
                { "callbackData": "new", "title": "t", "message": "m", "date": "2027-07-01T00:00:00.000Z", "isLocalDate": true }],
              "notificationsToRemove": [{ "callbackData": "72h" }] }
            """);
        return settings.ToJson();
    }

    /// <summary>
    /// Files maps bare file names to contents, and Date is the game's own clock at the end, not the
    /// machine's.
    /// </summary>
    sealed record Remains(Dictionary<string, byte[]> Files, DateTime Date, RecordedBackend Backend, DeploymentSettings Settings);
}
