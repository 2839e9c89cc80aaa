/*
 * Runs the game's save against a fake backend, to check what reaches the player's cloud copy and
 * what a device gets back once its save is lost, damaged or cut off from the server. Values are
 * queued with the Online setters, and SendDirtyKeys uploads the queue when a test completes it.
 * Between two starts a test damages the save through Lose, or adds and clears faults on the
 * backend. The next start then fetches the cloud copy and merges it, as a restore if the device's
 * save was not whole.
 */
using System.Globalization;

namespace Vantorra.Game.Tests;

public sealed class CloudCopyTests : IDisposable
{
    const string Upload = "data/save/multiple";
    const string Fetch = "data/get/all";
    /// <summary>
    /// With both triggers at -1 no batch starts by itself, so a test decides what each upload
    /// holds.
    /// </summary>
    const string SendOnRequestOnly = """{"autoSendDelay": -1, "autoSendUpdateCount": -1}""";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with an empty backend. It
    /// outlives the app's restarts within a test, which is what keeps the cloud copy.
    /// </summary>
    readonly Backend backend = new();

    /// <summary>
    /// The last two answer with HTTP 200, one with an unreadable body and one with an error inside
    /// valid JSON, so the HTTP status alone cannot tell a success.
    /// </summary>
    public static TheoryData<Fault> Outages =>
    [
        new Fault.HangUp(),
        new Fault.Silence(),
        new Fault.Reply(500, "<html>Oops</html>"),
        new Fault.Reply(200, "\u0001rubbish"),
        new Fault.Reply(200, """{"status":2,"errors":[null]}"""),
    ];

    /// <summary>
    /// Looked up at each use, so that after a restart a test does not go on with a service it held
    /// from before.
    /// </summary>
    static DataCache Cache => Services.Require<DataCache>();

    /// <summary>
    /// Single throws unless the backend knows exactly one player, so each use also checks that a
    /// restart did not register a second one.
    /// </summary>
    Dictionary<string, string> Cloud => backend.Players.All.Single().Data;

    public void Dispose() => backend.Dispose();

    [Fact]
    public void ALostSaveIsRestoredExactlyInAnyCulture()
    {
        // Many of these look like numbers or booleans. They must come back as the same text: 007
        // must not turn into 7, nor True into true.
        string[] texts =
            ["007", "7", "True", "true", "2.5", "2,5", "0.1", "1e3", " 4", "-0", "NaN", "12345678901234567890", "a&b=+%\"\\\né😀", ""];
        float[] floats = [0.1f, 3, -2.5f, 1e20f, 16777216, float.Epsilon, float.MaxValue, float.PositiveInfinity];
        // 9007199254740993 is 2^53 + 1, which a double cannot hold: a detour through one would
        // give back a number ending in 992.
        long[] longs = [5, 9007199254740993, long.MinValue];
        // German writes 0.1 with a comma, so a value written or read in the current culture would
        // not survive the trip. The keys below are formatted in it too, and are read back under
        // the same culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var app = Start();
        Array.ForEach(texts, text => Cache.SetStringOnline($"text {text}", text));
        Array.ForEach(floats, number => Cache.SetFloatOnline($"float {number}", number));
        Array.ForEach(longs, number => Cache.SetLongOnline($"long {number}", number));
        Cache.SetIntOnline("int", int.MinValue);
        Cache.SetBoolOnline("bool", true);
        Cache.SetObjectOnline("list", new List<string> { "a" });
        Cache.SetDictionaryOnline("map", new Dictionary<string, int> { ["a"] = 1 });
        Cache.SetLongOnline("deleted", 8);
        Cache.DeleteKey("deleted");
        string? userId = Services.Require<IdentityManager>().UserId;
        Assert.True(app.Complete(Cache.SendDirtyKeys()));

        string folder = app.App.Host.DataFolder;
        // The callback runs between the two starts, when the old run is over and the new one has
        // not yet read its save.
        app.RestartSave(() => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete));
        Assert.True(Cache.WasAbleToFetchData);
        // The second restart loses nothing: it shows that the restored values were also saved on
        // the device and read back from there.
        app.RestartSave();

        Assert.Equal(texts, texts.Select(text => Cache.GetString($"text {text}", null)));
        Assert.Equal(floats, floats.Select(number => Cache.GetFloat($"float {number}")));
        Assert.Equal(longs, longs.Select(number => Cache.GetLong($"long {number}")));
        Assert.Equal((int.MinValue, true, -1), (Cache.GetInt("int"), Cache.GetBool("bool"), Cache.GetLong("deleted", -1)));
        Assert.Equal(["a"], Cache.GetObject<List<string>>("list"));
        Assert.Equal(1, Cache.GetDictionary<string, int>("map")!["a"]);
        // The cloud copy holds texts only. After the restore the device must store a float again
        // and not the text 0.1.
        Assert.Equal(0.1f, Preferences.Find($"float {0.1f}"));
        Assert.Equal(userId, Services.Require<IdentityManager>().UserId);
        Assert.Empty(app.LogLines);
    }

    /// <summary>
    /// The third name has no case of its own in Lose and takes its default branch, which deletes
    /// the current file and leaves the previous copy.
    /// </summary>
    public static TheoryData<string, Fault> Losses => new()
    {
        { "deleted", new Fault.HangUp() },
        { "cut before the stage", new Fault.Reply(500) },
        { "newest file missing", new Fault.HangUp() },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void ALostSaveIsRestoredFromTheCloudAfterAStartWithoutIt(string loss, Fault fault)
    {
        using var app = Start();
        Cache.SetIntOnline("stage", 4);
        // Saves at stage 4, so that an older copy can lie behind the newest one. Falling back to
        // it would put the device behind the cloud's stage 5.
        Preferences.Save();
        Cache.SetIntOnline("stage", 5);
        Cache.SetIntOnline("xp", 15);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));

        // Without a fetch the new game stays on the device: the cloud copy is what is left of the player.
        app.Relaunch(() => Lose(app.App.Host.DataFolder, loss));
        // In the cut case only the fetch fails and uploads would get through. The failed batch
        // below then shows that the cache itself holds back while a restore is pending.
        backend.Faults.Add(loss == "cut before the stage" ? Fetch : "", fault);
        app.StartSave();
        Assert.True(Cache.IsRestorePending);
        Cache.SetIntOnline("stage", 1);
        Cache.SetIntOnline("xp", 5);
        Cache.SetIntOnline("fresh", 7);
        Assert.False(app.Complete(Cache.SendDirtyKeys()));

        app.RestartSave(backend.Faults.Clear);
        // The restore takes the larger of each pair, 5 over 1 and 15 over 5, and keeps the 7 that
        // only the device has.
        Assert.Equal((5, 15, 7), (Cache.GetInt("stage"), Cache.GetInt("xp"), Cache.GetInt("fresh")));
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal(("5", "15", "7"), (Cloud["stage"], Cloud["xp"], Cloud["fresh"]));

        // Once restored, the device has the last word again.
        backend.Faults.Add(Upload, new Fault.Reply(500));
        Cache.SetIntOnline("stage", 6);
        app.RestartSave(backend.Faults.Clear);
        Assert.Equal((6, "5"), (Cache.GetInt("stage"), Cloud["stage"]));
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("6", Cloud["stage"]);
    }

    public static TheoryData<string> Recoveries => ["cut at the end", "only the previous copy", "deleted, then played offline"];

    /// <summary>
    /// The cloud copy is behind a save that was played on, and the save is then damaged or lost. The restore takes the more
    /// of each copy, and the cloud copy gets what the device had in the next batch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Recoveries))]
    public void ARestoreLosesNothingThatEitherCopyHolds(string recovery)
    {
        using var app = Start();
        Cache.SetIntOnline("stage", 4);
        Cache.SetIntOnline("xp", 14);
        Cache.SetIntOnline("coins", 300);
        Cache.SetBoolOnline("owns frog", true);
        Cache.SetStringOnline("name", "Pellick");
        Assert.True(app.Complete(Cache.SendDirtyKeys()));

        string folder = app.App.Host.DataFolder;
        // Here the loss comes before the play, and the start after it finds no server. What PlayOn
        // writes thus goes into a save that knows nothing of the first batch.
        if (recovery == "deleted, then played offline")
        {
            backend.Faults.Add("", new Fault.HangUp());
            app.RestartSave(() => Lose(folder, "deleted"));
        }

        PlayOn();
        Preferences.Save();
        // The second save moves the state of stage 7 into the previous copy as well. Without it,
        // losing the current file would also lose what PlayOn did.
        Cache.SetIntOnline("later", 1);
        Preferences.Save();
        app.RestartSave(() =>
        {
            backend.Faults.Clear();
            if (recovery != "deleted, then played offline")
                Lose(folder, recovery);
        });

        Assert.True(Cache.WasAbleToFetchData);
        Assert.False(Cache.IsRestorePending);
        // Larger numbers win: 7 over 4, 20 over 14, and 300 coins over 50, as no rule here makes
        // coins a balance. A flag set in either copy stays set, and the name is the cloud's.
        var expected = (7, 20, 300, true, true, "Pellick");
        Assert.Equal(expected, Read());
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal(("7", "20", "300", "1", "1"), (Cloud["stage"], Cloud["xp"], Cloud["coins"], Cloud["owns frog"], Cloud["owns bunny"]));
        app.RestartSave();
        Assert.Equal(expected, Read());

        // Offline, the device reaches stage 7 with 20 XP and a second skin, but spends coins and renames the player.
        static void PlayOn()
        {
            Cache.SetIntOnline("stage", 7);
            Cache.SetIntOnline("xp", 20);
            Cache.SetIntOnline("coins", 50);
            Cache.SetBoolOnline("owns bunny", true);
            Cache.SetStringOnline("name", "Zed");
        }

        static (int, int, int, bool, bool, string) Read() => (
            Cache.GetInt("stage"), Cache.GetInt("xp"), Cache.GetInt("coins"), Cache.GetBool("owns frog"), Cache.GetBool("owns bunny"),
            Cache.GetString("name"));
    }

    /// <summary>
    /// The flag tells whether the spend reached the cloud copy. Deletion is paired with true only:
    /// a spend that was not sent and whose save is gone would be recorded nowhere.
    /// </summary>
    public static TheoryData<string, bool> Spends => new()
    {
        { "cut at the end", false },
        { "cut at the end", true },
        { "only the previous copy", false },
        { "only the previous copy", true },
        { "deleted", true },
        { "deleted, then played offline", true },
    };

    /// <summary>
    /// 1,000 coins and a gain of 50 reach the cloud copy, then 400 are spent. However the save is lost, the restore keeps the
    /// spend: a save that still reads goes on from the newer balance, and one begun afresh adds what it did since to the cloud's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spends))]
    public void ARestoreNeverHandsBackASpend(string recovery, bool wasSpendSent)
    {
        const string Balances = """
            {"autoSendDelay": -1, "autoSendUpdateCount": -1,
             "restoreRules": [{"Key": "SkinCoins_currency", "Rule": "Balance"}, {"Key": "SkipTickets_currency", "Rule": "Balance"}]}
            """;
        using var app = Start(Balances);
        var coins = Currencies.SkinCoins;
        coins.AddAnimated(1_000, null);
        Currencies.SkipTickets.AddAnimated(2, null);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        // Sent in a batch of its own, so that the cloud copy stands at 1,050 before the spend.
        // Taking the larger number would then bring the 400 back.
        coins.AddAnimated(50, null);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("1050", Cloud["SkinCoins_currency"]);

        Assert.True(coins.Purchase(400));
        Currencies.SkipTickets.Purchase(1);
        if (wasSpendSent)
            Assert.True(app.Complete(Cache.SendDirtyKeys()));
        // Two saves with a change between them put the spend into both the current and the
        // previous copy, whichever of them a case destroys.
        Preferences.Save();
        Cache.SetIntOnline("later", 1);
        Preferences.Save();

        string folder = app.App.Host.DataFolder;
        // 1,000 + 50 - 400 = 650. A save begun afresh offline then gains 30 and spends 10, which
        // adds 20 to the cloud's 650 and makes 670.
        int expected = 650;
        if (recovery == "deleted, then played offline")
        {
            backend.Faults.Add("", new Fault.HangUp());
            app.RestartSave(() => Lose(folder, "deleted"));
            Currencies.SkinCoins.AddAnimated(30, null);
            Assert.True(Currencies.SkinCoins.Purchase(10));
            expected += 20;
            Preferences.Save();
        }

        app.RestartSave(() =>
        {
            backend.Faults.Clear();
            if (recovery != "deleted, then played offline")
                Lose(folder, recovery);
        });

        Assert.False(Cache.IsRestorePending);
        Assert.Equal((expected, 1), (Currencies.SkinCoins.GetValue(), Currencies.SkipTickets.GetValue()));
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal(($"{expected}", "1"), (Cloud["SkinCoins_currency"], Cloud["SkipTickets_currency"]));
        // One more start must leave the balance alone: the amount earned since the loss is added
        // once, not at each merge.
        app.RestartSave();
        Assert.Equal(expected, Currencies.SkinCoins.GetValue());
    }

    /// <summary>
    /// A save begun afresh adds what it earned since to the cloud copy's balance once, also when the game is killed after the
    /// merge was saved and before the restore's end was: the merge at the next start keeps the sum.
    /// </summary>
    [Fact]
    public void ABalanceOfASaveBegunAfreshIsAddedOnceThoughTheRestoreIsCutShort()
    {
        using var app = Start("""{"autoSendDelay": -1, "autoSendUpdateCount": -1, "restoreRules": [{"Key": "SkinCoins_currency", "Rule": "Balance"}]}""");
        Currencies.SkinCoins.AddAnimated(1_000, null);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        string folder = app.App.Host.DataFolder;
        // The fault lasts for one request, so the start below finds no cloud copy while the fetch
        // made by hand afterwards succeeds.
        backend.Faults.Add(Fetch, new Fault.Reply(500), times: 1);
        app.RestartSave(() => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete));
        Currencies.SkinCoins.AddAnimated(30, null);
        Assert.True(Cache.IsRestorePending);

        // The merge saves what it merged; the kill comes before the restore's end is saved.
        Cache.ParseAndSaveData(app.Complete(Cache.FetchRequest())!);
        app.RelaunchAfterKill();
        app.StartSave();
        // The restore is still pending after the kill, so this start merges again. 1,000 + 30 must
        // stay 1,030; adding the 30 twice would give 1,060.
        Assert.Equal(1_030, Currencies.SkinCoins.GetValue());
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("1030", Cloud["SkinCoins_currency"]);
    }

    /// <summary>A whole save mends a cloud copy that keeps a balance the player no longer has, such as one from before spends were sent.</summary>
    [Fact]
    public void AWholeSaveSendsItsBalanceWhereTheCloudCopyKeepsAnother()
    {
        using var app = Start("""{"autoSendDelay": -1, "autoSendUpdateCount": -1, "restoreRules": [{"Key": "SkinCoins_currency", "Rule": "Balance"}]}""");
        // SetInt stores the balance on the device without queueing it. The upload at the end can
        // therefore only come from the merge, which notices the difference and queues the device's
        // 650.
        Cache.SetInt("SkinCoins_currency", 650);
        Cloud["SkinCoins_currency"] = "1050";
        app.RestartSave();
        Assert.Equal(650, Currencies.SkinCoins.GetValue());
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("650", Cloud["SkinCoins_currency"]);
    }

    /// <summary>
    /// Each row holds key, cloud text, device value and expected value. The texts are too large for
    /// an int or a float, negative, fractional, not a number, or led by a space. A null device
    /// value means that the key is absent and must stay so; what fits is then known from the key
    /// and not from a stored type.
    /// </summary>
    public static TheoryData<string, string, object?, object?> Misfits => new()
    {
        { "SkinCoins_currency", "99999999999", 4621, 4621 },
        { "SkipTickets_currency", "-100", null, null },
        { "PachinkoTickets_currency", "2.5", 3, 3 },
        { "TournamentWins_persistent_value", "many", null, null },
        { "TournamentWins_persistent_value", " 4", 2, 2 },
        { "stage", "abc", 5, 5 },
        { "stage", "3000000000", 5, 5 },
        { "speed", "1e300", 2.5f, 2.5f },
    };

    /// <summary>A value that the game could never hold is refused with one line, in a restore and in an ordinary merge alike.</summary>
    [Theory]
    [MemberData(nameof(Misfits))]
    public void ACloudValueThatDoesNotFitItsKeyIsRefused(string key, string cloud, object? device, object? expected)
    {
        using var app = Start();
        if (device is int whole)
            Cache.SetInt(key, whole);
        else if (device is float number)
            Cache.SetFloat(key, number);
        Cloud[key] = cloud;
        Cloud["fits"] = "3";
        // The first pass is an ordinary merge. The second marks a restore as pending by hand, as
        // if the save had been rebuilt.
        foreach (bool isRestore in (bool[])[false, true])
        {
            if (isRestore)
                Preferences.SetInt(DataCacheLocal.RESTORE_PENDING_KEY, DataCacheLocal.RestoreOfRebuiltSave);
            Assert.True(app.Complete(Cache.FetchAllData()));
            // The flag is compared with itself only so that a failure message names the pass.
            Assert.Equal((isRestore, expected, 3), (isRestore, Preferences.Find(key), Cache.GetInt("fits")));
        }

        // One line for each of the two passes. The total below shows that the value that fits is
        // merged without a line.
        Assert.Equal(2, app.LogLines.Count(line => line.Message.Contains($"\"{key}\" is refused", StringComparison.Ordinal)));
        Assert.Equal(2, app.LogLines.Count);
    }

    /// <summary>
    /// A refused value counts for nothing: what follows a refused leader stays the device's, and a refused balance is mended in
    /// the cloud copy with the device's.
    /// </summary>
    [Fact]
    public void ARefusedValueLeavesTheDevicesInChargeOfWhatDependsOnIt()
    {
        const string Rules = """
            {"autoSendDelay": -1, "autoSendUpdateCount": -1, "restoreRules": [
              {"Key": "CurrentXpGraduation", "Rule": "Follows", "With": "XP_currency"},
              {"Key": "SkinCoins_currency", "Rule": "Balance"}]}
            """;
        using var app = Start(Rules);
        (Cloud["XP_currency"], Cloud["CurrentXpGraduation"], Cloud["SkinCoins_currency"]) = ("99999999999", "7", "99999999999");
        Cache.SetInt("XP_currency", 100);
        Cache.SetInt("CurrentXpGraduation", 2);
        Cache.SetInt("SkinCoins_currency", 4621);

        Preferences.SetInt(DataCacheLocal.RESTORE_PENDING_KEY, DataCacheLocal.RestoreOfRebuiltSave);
        Assert.True(app.Complete(Cache.FetchAllData()));
        // By size alone the cloud's 7 would beat the 2. But the key follows XP_currency, whose
        // cloud value is refused, so the device leads and its 2 stays.
        Assert.Equal((100, 2, 4621), (Cache.GetInt("XP_currency"), Cache.GetInt("CurrentXpGraduation"), Cache.GetInt("SkinCoins_currency")));
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("4621", Cloud["SkinCoins_currency"]);
    }

    /// <summary>
    /// Sets up one pair of values for each kind of merge, marks a restore as pending and reads the
    /// result after another restart, so that the saved values are checked and not just those in
    /// memory.
    /// </summary>
    [Fact]
    public void ARestoreMergesEachKindOfValueByItsRule()
    {
        const string Rules = """
            {"autoSendDelay": -1, "autoSendUpdateCount": -1, "restoreRules": [
              {"Key": "within level", "Rule": "Follows", "With": "total"},
              {"Key": "ahead", "Rule": "Union"},
              {"Key": "name", "Rule": "Server"}]}
            """;
        using var app = Start(Rules);
        Cache.SetInt("more here", 7);
        Cache.SetInt("more there", 4);
        Cache.SetFloat("float", 2.5f);
        Cache.SetLong("long", 9007199254740993);
        Cache.SetBool("flag", false);
        Cache.SetObject("list", new List<string> { "a", "b" });
        Cache.SetDictionary("map", new Dictionary<string, int> { ["a"] = 1, ["b"] = 5 });
        Cache.SetString("text", "Zed");
        Cache.SetString("damaged", "x");
        // The device's total of 21 beats 14, so the value that follows it is the device's 1 as
        // well, although the cloud's 4 is larger.
        Cache.SetInt("total", 21);
        Cache.SetInt("within level", 1);
        // The union of 12,20 and 20,30 is 12,20,30: the shared entry appears once.
        Cache.SetString("ahead", "12,20");
        Cache.SetString("name", "2027");
        Cache.SetInt("deleted there", 3);
        Cache.SetInt("spoiled there", 6);
        // From here on the cloud's side is written straight into the backend, as text, without
        // passing through the cache.
        Cloud["more here"] = "4";
        Cloud["more there"] = "9";
        Cloud["float"] = "1.5";
        Cloud["long"] = "5";
        Cloud["flag"] = "1";
        Cloud["list"] = """{"value":["b","c"]}""";
        Cloud["map"] = """{"keys":["b","c"],"values":[7,2]}""";
        Cloud["text"] = "Pellick";
        Cloud["damaged"] = "5";
        Cloud["total"] = "14";
        Cloud["within level"] = "4";
        Cloud["ahead"] = "20,30";
        Cloud["name"] = "Pellick";
        Cloud["only there"] = "3";
        Cloud["deleted there"] = "";
        Cloud["spoiled there"] = "x";

        Preferences.SetInt(DataCacheLocal.RESTORE_PENDING_KEY, 1);
        Assert.True(app.Complete(Cache.FetchAllData()));
        app.RestartSave();

        Assert.Equal((7, 9, 2.5f, 9007199254740993, true), (Cache.GetInt("more here"), Cache.GetInt("more there"), Cache.GetFloat("float"),
            Cache.GetLong("long"), Cache.GetBool("flag")));
        Assert.Equal(["a", "b", "c"], Cache.GetObject<List<string>>("list"));
        // Maps merge key by key: b takes the larger of 5 and 7, while a and c each come from the
        // one side that has them.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 7, ["c"] = 2 }, Cache.GetDictionary<string, int>("map"));
        // Between two plain texts the cloud's wins. The device's damaged x gives way to the number
        // 5, and the cloud's x is refused in favour of the device's 6.
        Assert.Equal(("Pellick", 5, 6, 3), (Cache.GetString("text"), Cache.GetInt("damaged"), Cache.GetInt("spoiled there"),
            Cache.GetInt("deleted there")));
        Assert.Equal((21, 1, "12,20,30", 3), (Cache.GetInt("total"), Cache.GetInt("within level"), Cache.GetString("ahead"),
            Cache.GetInt("only there")));

        // A name of digits is no number to take the larger of.
        Assert.Equal("Pellick", Cache.GetString("name"));
    }

    [Fact]
    public void ASaveThatWasWholeKeepsItsQueuedProgressAtTheNextFetch()
    {
        using var app = Start();
        Cache.SetIntOnline("stage", 5);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        // The server is gone for this start but the save is whole, so no restore may be left
        // pending. Otherwise the next fetch would be merged by the rules of a restore.
        backend.Faults.Add("", new Fault.HangUp());
        app.RestartSave();
        Cache.SetIntOnline("stage", 9);

        app.RestartSave(backend.Faults.Clear);
        Assert.False(Cache.IsRestorePending);
        Assert.Equal(9, Cache.GetInt("stage"));
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("9", Cloud["stage"]);
    }

    [Fact]
    public void ANewSaveThatUploadedWhileTheFetchWasOffKeepsItsProgressOnceTheFetchIsOn()
    {
        const string FetchOff = """{"fetchOnlineDataAtStart": false, "autoSendDelay": -1, "autoSendUpdateCount": -1}""";
        using var app = Start(FetchOff);
        Cache.SetIntOnline("stage", 5);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        // The second upload fails, so the cloud copy stays at 5 while the device has 9. A start
        // that took the cloud for the better copy would lose four stages.
        backend.Faults.Add(Upload, new Fault.Reply(500));
        Cache.SetIntOnline("stage", 9);
        Assert.False(app.Complete(Cache.SendDirtyKeys()));

        // What went out replaced the cloud copy, so there is nothing left there to restore from.
        app.Relaunch(backend.Faults.Clear);
        // Set between Relaunch and StartSave, so that the switch is on before the save starts and
        // decides whether to fetch.
        DataCacheOnlineConfig.Instance.fetchOnlineDataAtStart = true;
        app.StartSave();
        Assert.Equal(9, Cache.GetInt("stage"));
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("9", Cloud["stage"]);
    }

    [Theory]
    [MemberData(nameof(Outages))]
    public void AnOutageLosesNothingAndTheQueueGoesOutAfterwards(Fault fault)
    {
        using var app = Start();
        Cache.SetIntOnline("coins", 5);
        backend.Faults.Add("", fault);
        app.RestartSave();
        Assert.False(Cache.WasAbleToFetchData);
        Assert.Equal(5, Cache.GetInt("coins"));

        Cache.SetStringOnline("name", "Pellick");
        Cache.SetIntOnline("level", 1);
        var batch = Cache.SendDirtyKeys();
        // Changes the level while the batch that holds 1 is under way. When that batch fails and
        // its keys return to the queue, the older 1 must not replace the 2.
        Cache.SetIntOnline("level", 2);
        Assert.False(app.Complete(batch));

        app.RestartSave(backend.Faults.Clear);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal(("5", "Pellick", "2"), (Cloud["coins"], Cloud["name"], Cloud["level"]));
        // An outage may leave log lines, but it has to be handled and not surface as an exception.
        Assert.DoesNotContain(app.LogLines, line => line.Type == LogType.Exception);
    }

    [Theory]
    [MemberData(nameof(Outages))]
    public void AFirstStartDuringAnOutageLogsInAndUploadsAtTheNext(Fault fault)
    {
        // The fault is there before the first start, so the player cannot log in. The value has to
        // wait on the device until the next start has both logged in and uploaded.
        backend.Faults.Add("", fault);
        using var app = Start();
        Cache.SetIntOnline("coins", 5);
        Assert.False(app.Complete(Cache.SendDirtyKeys()));

        app.RestartSave(backend.Faults.Clear);
        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("5", Cloud["coins"]);
    }

    [Fact]
    public void ALateOrEmptyAnswerAtStartIsNotMerged()
    {
        using var app = Start();
        Cloud["late"] = "1";
        // A success without data counts as no fetch, so the start does not report that it was able
        // to fetch.
        backend.Faults.Add(Fetch, new Fault.Reply(200, """{"status":1,"data":{}}"""), times: 1);
        app.RestartSave();
        Assert.False(Cache.WasAbleToFetchData);

        backend.Faults.Add(Fetch, new Fault.Silence());
        app.RestartSave();
        // The start has already given up on the silent request. Clearing the fault and waiting a
        // second gives a late answer its chance, and it must not be merged into a game that has
        // begun.
        backend.Faults.Clear();
        app.Seconds(1);
        Assert.False(Cache.WasAbleToFetchData || Cache.HasDataKey("late"));
    }

    [Fact]
    public void AStartThatStallsBeyondTheTimeOutStillHasItsSave()
    {
        using var app = Start();
        var manager = ServicesManager.Instance!;
        backend.Faults.Add(Fetch, new Fault.Silence());
        // Resets only the cache and starts it by hand, which lets the test move the clock while
        // the start is still waiting for the fetch.
        manager.ResetServices([Cache]);
        var start = manager.InitServices();
        // One jump of 60 seconds passes the time-out in a single step, like a device that stalls.
        // The service must still end in success, with the save it has on the device.
        app.Clock.Advance(60);
        app.Complete(start);
        Assert.Equal(ServiceStatus.SUCCESS, manager.GetServiceStatus<DataCache>());
    }

    [Fact]
    public void BatchesStartOnTheTenthChangeOrTheFirstAfterTenSeconds()
    {
        using var app = Start("{}");
        // Sends what the start itself queued, so that counting begins from a known point. This is
        // the one upload expected below.
        app.Complete(Cache.SendDirtyKeys());
        // Eight changes of one key count as eight towards the limit, though only the last value is
        // sent. With the applied versions that makes nine, one short of a batch.
        for (int change = 1; change <= 8; change++)
            Cache.SetIntOnline("count", change);
        app.Frames(2);
        Assert.Single(backend.Requests(Upload));

        // The applied versions, which each batch queues, were the first change.
        Cache.SetLongOnline("big", 9);
        // The tenth change has started the batch by now. The wait also puts more than ten seconds
        // behind it, so the single deletion below goes out within two frames.
        app.Seconds(11);
        Assert.Equal(
            """{"count":8,"big":"9","VersionsOverWritten":"{\"value\":{\"Versions\":[]}}"}""",
            backend.Requests(Upload)[1].Form["data"]);

        Cache.DeleteKey("count");
        app.Frames(2);
        Assert.Equal("", Cloud["count"]);
    }

    [Fact]
    public void ABatchThatThrowsGoesBackIntoTheQueue()
    {
        var transport = new ThrowingOnce();
        using var app = new HeadlessApp(host =>
            Configure(host, SendOnRequestOnly) with { Http = transport.Around(backend.Connect(host).Http) });
        app.StartSave();
        Cache.SetIntOnline("coins", 5);
        // Armed only after the start and the change, so that the batch's own request is the one
        // that throws.
        transport.IsArmed = true;
        Assert.Throws<InvalidOperationException>(() => app.Complete(Cache.SendDirtyKeys()));

        Assert.True(app.Complete(Cache.SendDirtyKeys()));
        Assert.Equal("5", Cloud["coins"]);
    }

    [Fact]
    public void AnOverrideWinsOnceForEachVersionEvenAfterAStartWithoutTheServer()
    {
        // The device's value normally wins over the cloud's. An override listed with a version it
        // has not yet applied turns that round: 50 replaces the 3.
        using var app = Start();
        Cache.SetLongOnline("level", 3);
        Force(version: 2);
        Assert.True(app.Complete(Cache.FetchAllData()));
        Assert.Equal(50, Cache.GetLong("level"));
        app.Complete(Cache.SendDirtyKeys());
        Assert.Equal("50", Cloud["level"]);

        backend.Faults.Add(Fetch, new Fault.Reply(500), times: 1);
        app.RestartSave();
        // Stored on the device without being queued, so the cloud copy keeps 50 and the two differ
        // at the next fetch.
        Cache.SetLong("level", 60);
        Cache.SetIntOnline("other", 1);
        // This batch goes out after a start that fetched nothing. It must not make the cloud
        // forget that version 2 was applied, or the next start would force 50 again over the 60.
        app.Complete(Cache.SendDirtyKeys());
        app.RestartSave();
        Assert.Equal(60, Cache.GetLong("level"));

        // The same value under a higher version counts as a new override and wins once more.
        app.RestartSave(() => Force(version: 3));
        Assert.Equal(50, Cache.GetLong("level"));

        void Force(int version) =>
            (Cloud["level"], Cloud["OverrideVersions"]) = ("50", $$$"""{"value":{"Versions":[{"Key":"level","Version":{{{version}}}}]}}""");
    }

    /// <summary>
    /// By default the device's 1 wins. The general authority can give the say to the server, and a
    /// comparer for a single key overrides it in either direction.
    /// </summary>
    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{"authorityType": "ServerAuthority"}""", 2)]
    [InlineData("""{"gameKeyComparers": [{"Key": "coins", "Comparer": {"kind": "server"}}]}""", 2)]
    [InlineData("""{"authorityType": "ServerAuthority", "gameKeyComparers": [{"Key": "coins", "Comparer": {"kind": "client"}}]}""", 1)]
    public void TheAuthorityDecidesBetweenTwoValues(string config, int expected)
    {
        using var app = Start(config);
        Cache.SetInt("coins", 1);
        (Cloud["coins"], Cloud["unasked"]) = ("2", "2");
        Assert.True(app.Complete(Cache.FetchData(["coins"])));
        Assert.Equal(expected, Cache.GetInt("coins"));
        // The fetch names one key, and another that the cloud also holds must not slip into the
        // save.
        Assert.False(Cache.HasDataKey("unasked"));
    }

    /// <summary>
    /// Damages the save in a folder in the named way. Call it between two starts, from a restart's
    /// callback. A name without a case of its own, such as only the previous copy, falls to the
    /// default.
    /// </summary>
    static void Lose(string folder, string loss)
    {
        string current = Path.Combine(folder, "preferences.json");
        switch (loss)
        {
            case "deleted":
                Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete);
                break;
            case "cut at the end":
                // TrimEnd comes first so that the cut removes the last character of the JSON
                // itself; losing only a trailing line break would leave the file readable.
                File.WriteAllText(current, File.ReadAllText(current).TrimEnd()[..^1]);
                break;
            case "cut before the stage":
                string text = File.ReadAllText(current);
                // Keeps the text up to the stage's key, so the stage and what follows are gone.
                // The key must be in the file: IndexOf would give -1 otherwise and the range would
                // throw. The previous copy goes too, so that nothing whole is left to fall back
                // on.
                File.WriteAllText(current, text[..text.IndexOf("\"stage\"", StringComparison.Ordinal)]);
                File.Delete(Path.Combine(folder, "preferences.previous.json"));
                break;
            default:
                File.Delete(current);
                break;
        }
    }

    HeadlessApp Start(string config = SendOnRequestOnly) => new HeadlessApp(host => Configure(host, config)).StartSave();

    /// <summary>
    /// Both apps and their restarts go through this backend, and the JSON stands in for the
    /// settings asset that the cache reads its configuration from.
    /// </summary>
    Host Configure(Host host, string config) => backend.Connect(host).WithSettingsAsset(nameof(DataCacheOnlineConfig), config);

    /// <summary>
    /// Passes requests on to the transport it wraps, and throws once after being armed.
    /// </summary>
    sealed class ThrowingOnce : IHttpTransport
    {
        /// <summary>
        /// Null until Around is called, which has to happen while the host is configured, before
        /// the first request.
        /// </summary>
        IHttpTransport inner = null!;

        public bool IsArmed { get; set; }

        public IHttpTransport Around(IHttpTransport transport)
        {
            inner = transport;
            return this;
        }

        public TimeSpan PatienceFor(WebRequest request) => inner.PatienceFor(request);

        public Task<WebReply> Send(WebRequest request, CancellationToken cancellation)
        {
            if (!IsArmed)
                return inner.Send(request, cancellation);

            // Disarmed before throwing, so that the retry in the test gets through. The exception
            // leaves Send directly and not through a failed task.
            IsArmed = false;
            throw new InvalidOperationException();
        }
    }
}
