using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>
/// Play, offline, on the save of a player whose analytics have found no network for some forty hours of play: it holds as
/// many undelivered batches as the client keeps, each of real events, and every save of the game writes the whole of them.
/// </summary>
public sealed class FullAnalyticsStoreScenario : IBenchScenario
{
    const int Level = 5;
    const int StoredBatches = 10_000;

    /// <summary>Stored text of a batch: the file then holds about 70 MB, as an offline player's does.</summary>
    const int BatchBytes = 5_200;

    const string IdsKey = "BatchManager_batches_" + QuoralyticsClient.BatchSuffix;

    readonly LivePilot pilot = new(PilotStyle.Steady);

    public string Name => "fullAnalyticsStore";

    public Host Configure(Host host)
    {
        var settings = host.Settings;
        foreach (string name in (string[])[QuoralyticsSettings.Project, QuoralyticsSettings.Scope, QuoralyticsSettings.Account,
                     QuoralyticsSettings.KeyPassword])
            settings = settings.With(name, "bench");

        // Loopback addresses that are never asked: the device has no network.
        settings = settings
            .With(QuoralyticsSettings.PubSubUrl, "http://127.0.0.1:9")
            .With(QuoralyticsSettings.TokenUrl, "http://127.0.0.1:9/token")
            .With(QuoralyticsSettings.KeyFile, Path.Combine(host.DataFolder, "absent.p12"));
        var network = new VirtualNetwork { Reachability = NetworkReachability.NotReachable };
        return host with { Settings = settings, Devices = host.Devices with { Network = network } };
    }

    public void Enter(GameDriver game)
    {
        var events = Record(game);
        game.Restart();
        Fill(game, events);
        game.EnterLevel(GameModeType.Normal, Level);
        pilot.TakeOver();
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (PlayerController.player is { HasFinished: true })
        {
            game.EnterLevel(GameModeType.Normal, Level);
            pilot.TakeOver();
        }

        pilot.Steer();
    }

    public void Describe(GameDriver game, JsonObject figures)
    {
        figures["storedBatches"] = Cache<List<string>>.Unwrap(game.Pref(IdsKey)!)!.Count;
        figures["saveMegabytes"] = Math.Round(new FileInfo(Path.Combine(game.App.App.Host.DataFolder, "preferences.json")).Length / 1e6, 1);
    }

    /// <summary>The events of a first visit and a level, as the client stored them.</summary>
    static List<SerializableJSONNode> Record(GameDriver game)
    {
        game.EnterLevel(GameModeType.Normal, 1);
        game.Wait(10);
        var ids = Cache<List<string>>.Unwrap(game.Pref(IdsKey) ?? "") ?? [];
        var events = ids.SelectMany(id => Cache<Batch<SerializableJSONNode>>.Unwrap(game.Pref(id)!)!.Items).ToList();
        if (events.Count == 0)
            throw new StepFailedException("The analytics client stored no event.");
        return events;
    }

    static void Fill(GameDriver game, List<SerializableJSONNode> events)
    {
        var ids = new List<string>(StoredBatches);
        var registry = Cache<List<string>>.Unwrap(game.Pref(DataCacheLocal.CACHE_KEYS_KEY) ?? "") ?? [];
        long created = DateUtilities.GetTimestampSeconds();
        for (int number = 0; number < StoredBatches; number++)
        {
            string id = $"{number:x32}";
            var items = new List<SerializableJSONNode>();
            string text;
            do
            {
                items.Add(events[(number + items.Count) % events.Count]);
                text = RecordJson.Write(new Cache<Batch<SerializableJSONNode>> { value = new(created, items, 0, 0, id) });
            }
            while (text.Length < BatchBytes);

            game.Set(id, text);
            ids.Add(id);
        }

        registry.AddRange(ids);
        game.Set(IdsKey, RecordJson.Write(new Cache<List<string>> { value = ids }));
        game.Set(DataCacheLocal.CACHE_KEYS_KEY, RecordJson.Write(new Cache<List<string>> { value = registry }));
    }
}
