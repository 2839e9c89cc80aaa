/*
 * Pins down how the local data cache writes values into Preferences, reads them back, expires them
 * and copes with damaged text. A typical test starts the cache on a headless app, writes through
 * the service or plants raw text in the store, then compares the typed getters with the raw entry.
 * Relaunching and starting again drops what was held in memory, so later reads have to come from
 * the store. Stored forms and key names are asserted literally, so changing either breaks reading
 * of existing saves.
 */
using System.Text.Json;

namespace Vantorra.Game.Tests;

public class DataCacheLocalTests
{
    /// <summary>
    /// Looked up on each use, so after a relaunch it yields the newly started service and not one
    /// kept from before.
    /// </summary>
    static DataCacheLocal Local => Services.Require<DataCacheLocal>();

    static HeadlessApp Start(HeadlessApp app) => app.StartCache();

    [Fact]
    public void EachKindHasItsStoredFormAndComesBackAfterARestart()
    {
        using var app = Start(new HeadlessApp());
        Local.SetBool("bool", true);
        Local.SetLong("long", long.MinValue);
        Local.SetObject("list", new List<string> { "a" });
        Local.SetObject("duration", Duration.Day);
        Local.SetObject("bare", new OverrideVersion { Key = "k", Version = 2 }, wrapInCacheObject: false);
        // A number 5 and a text "5" go in side by side to prove that the stored form keeps them
        // apart.
        Local.SetDictionary("map", new Dictionary<string, SerializableJSONNode> { ["n"] = (JsonNode)5, ["s"] = (JsonNode)"5" });
        // Both services hand out the same list instance, so the other one counts 2 entries.
        // Changing that instance does not write it, which is why the stored text still holds only
        // "a".
        Local.GetObject<List<string>>("list")!.Add("seen by readers, never stored");
        Assert.Equal(2, Services.Require<DataCache>().GetObject<List<string>>("list")!.Count);
        app.Relaunch();
        Start(app);

        Assert.Equal(1, Preferences.Find("bool"));
        Assert.Equal("-9223372036854775808", Preferences.Find("long"));
        Assert.Equal("""{"value":["a"]}""", Preferences.Find("list"));
        Assert.Equal("""{"value":{"value":1,"unitAsLong":86400000}}""", Preferences.Find("duration"));
        Assert.Equal("""{"Key":"k","Version":2}""", Preferences.Find("bare"));
        Assert.Equal("""{"keys":["n","s"],"values":[{"_json":"5"},{"_json":"\"5\""}]}""", Preferences.Find("map"));
        Assert.Equal(long.MinValue, Local.GetLong("long"));
        Assert.Equal(
            ["5", "\"5\""],
            Local.GetDictionary<string, SerializableJSONNode>("map")!.Values.Select(node => node.ToJSONNode().ToJson()));
    }

    [Fact]
    public void DeletingTheCacheTakesTheKeysOfBothServicesAndNoOthers()
    {
        using var app = Start(new HeadlessApp());
        Local.SetInt("local", 1, Duration.Day);
        Services.Require<DataCache>().SetIntOnline("online", 2);
        Preferences.SetInt("direct", 3);
        // The relaunch makes deletion depend on the stored lists of keys, not on what this session
        // remembers having written.
        app.Relaunch();
        Start(app);

        // The mark of a new save that has not met its cloud copy yet is written straight to the store too.
        Services.Require<DataCache>().DeleteDataCache();
        Assert.Equal([DataCacheLocal.RESTORE_PENDING_KEY, "direct"], Preferences.Keys);
    }

    [Fact]
    public void ValuesExpireAtTheirMomentAndANegativeLifetimeNeverDoes()
    {
        using var app = Start(new HeadlessApp());
        // The lifetime ends exactly at 2 seconds: the value is readable at 1.999 and gone for the
        // temporary getter at 2.000. Expiry deletes nothing, so the plain getter still returns it.
        Local.SetString("short", "here", 2, TIME_UNIT.Seconds);
        Local.SetInt("negative", 5, durationInMilliseconds: -1);
        app.Clock.Advance(1.999);
        Assert.Equal("here", Local.GetTemporaryString("short"));

        app.Clock.Advance(0.001);
        Assert.Null(Local.GetTemporaryString("short"));
        Assert.Equal(("here", 5), (Local.GetString("short"), Local.GetTemporaryInt("negative")));
        // Adding -1 is reported as one overflow failure and the expiry moment becomes the largest
        // long, which the clock does not reach.
        Assert.Equal(long.MaxValue, Local.GetLong("negative_date"));
        Assert.Contains("Overflow when trying to add -1 to", Assert.Single(app.Failures).Message);
        // The expiry key is listed ahead of its value's key, and both stay listed after the value
        // has expired.
        Assert.Equal(
            ["short_date", "short", "negative_date", "negative"],
            Local.GetSavedKeys().Where(key => key.StartsWith("short") || key.StartsWith("negative")));
    }

    /// <summary>
    /// A save beside its previous copy may hold a number as another kind, which is no damage to the file: a whole number reads
    /// as itself, and only what would lose something counts as damaged.
    /// </summary>
    [Theory]
    [InlineData("4321", 4321)]
    [InlineData(1000f, 1000)]
    [InlineData("2.5", 4)]
    [InlineData(2.5f, 4)]
    [InlineData(3e9f, 4)]
    public void AWholeNumberOfAnotherKindReadsAsAnInteger(object stored, int expected)
    {
        using var app = Start(new HeadlessApp());
        if (stored is string text)
            Preferences.SetString("coins", text);
        else
            Preferences.SetFloat("coins", (float)stored);

        // Text "4321" and float 1000 convert without loss. 2.5 would lose its fraction and 3e9
        // exceeds the int maximum of 2147483647, so both give the default 4 and one log line.
        Assert.Equal(expected, Local.GetIntInRange("coins", 4, min: int.MinValue));
        Assert.Equal(expected == 4 ? 1 : 0, app.LogLines.Count);
    }

    /// <summary>
    /// The three texts fail differently: broken syntax, valid JSON of the wrong shape with one key
    /// and no values, and a 20-digit number too large for a long.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"value":{"a":1},"keys":["a"],"values":[]}""")]
    [InlineData("99999999999999999999")]
    public void ADamagedEntryThrowsInThePlainGettersAndCostsTheTolerantOnesOneLine(string text)
    {
        using var app = Start(new HeadlessApp());
        Preferences.SetString("bad", text);
        Assert.ThrowsAny<SystemException>(() => Local.GetLong("bad"));
        Assert.ThrowsAny<JsonException>(() => Local.GetObject<List<int>>("bad"));

        Assert.Equal(4, Local.GetLongOrDefault("bad", 4));
        Assert.Equal(4, Local.GetIntInRange("bad", 4, min: 0));
        Assert.Equal([4], Local.GetObjectOrDefault<List<int>>("bad", [4]));
        Assert.Empty(Local.GetDictionaryOrDefault<string, int>("bad"));
        // Four tolerant reads of the same key share a single log line, so a damaged entry that is
        // read often does not flood the log.
        Assert.Contains("\"bad\"", Assert.Single(app.LogLines).Message);
        // Falling back to a default must not overwrite the entry; the damaged text stays in the
        // store as it was.
        Assert.Equal(text, Preferences.Find("bad"));
    }

    [Theory]
    [InlineData(DataCacheLocal.CACHE_KEYS_KEY, """{"value":[null]}""")]
    [InlineData(DataCacheLocal.CACHE_AVERAGE_COUNT, "many")]
    [InlineData(DataCache.ONLINE_CACHE_KEYS_KEY, "{")]
    [InlineData(DataCache.KEYS_TO_SEND_KEY, """{"keys":["a"],"values":[null]}""")]
    [InlineData("AuthAliases", "[]")]
    public void DamagedBookkeepingStopsNoService(string key, string text)
    {
        using var app = new HeadlessApp();
        // Planted before the start, because the services read their bookkeeping while starting.
        Preferences.SetString(key, text);
        app.StartSave();
        Assert.Equal(ServiceStatus.SUCCESS, ServicesManager.Instance!.GetServiceStatus<UserId>());
        Assert.Contains(key, Assert.Single(app.LogLines).Message);
    }
}
