using System.Text.Json;

namespace Vantorra.Game.Core;

// The merge of a save that waits for its restore. Either copy may be the newer one: a save that was rebuilt holds what was
// played since the last batch, and one that was begun afresh may have been played offline for days. So no number that
// counts progress goes down, and no set loses an element, whichever copy holds it.
public sealed partial class DataCache
{
    enum Choice
    {
        Server,
        Device,
        Merged,
    }

    /// <summary>During a restore: the fetched values, and the device's values of the keys that others follow.</summary>
    (JsonObject Server, Dictionary<string, object?> Device)? _restoreLeaders;

    /// <summary>The rule for a key that both copies hold.</summary>
    static RestoreRule RestoreRuleFor(string key, object device, JsonNode? server)
    {
        if (Config.restoreRules.Find(entry => entry.Key == key) is { } entry)
            return entry.Rule;
        if (NumberOf(device) != null || NumberOf(server) != null)
            return RestoreRule.Larger;
        return IsSet(device as string) && IsSet(server.AsText()) ? RestoreRule.Union : RestoreRule.Server;
    }

    void BeginRestore(JsonObject data)
    {
        var leaders = Config.restoreRules.Where(entry => entry.With.Length > 0).Select(entry => entry.With).Distinct();
        _restoreLeaders = (data, leaders.ToDictionary(key => key, Preferences.Find));
    }

    void EndRestoreMerge() => _restoreLeaders = null;

    /// <summary>Merges one key that the device holds too, and queues what the cloud copy lacks of the result.</summary>
    void RestoreKey(string key, JsonNode? server, object device)
    {
        var (choice, merged) = Choose(key, server, device);
        switch (choice)
        {
            case Choice.Server:
                WriteRemote(key, server);
                if (KeysToSend.Remove(key))
                    SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);
                break;
            case Choice.Device:
                if (!IsSameValue(device, server))
                    QueueForCloud(key, DeviceNode(device));
                break;
            default:
                WriteRemote(key, merged);
                QueueForCloud(key, merged);
                break;
        }
    }

    (Choice Choice, JsonNode? Merged) Choose(string key, JsonNode? server, object device)
    {
        // An empty text is how the cloud copy keeps a deleted key: it holds no value of it.
        if (server.AsText().Length == 0)
            return (Choice.Device, null);

        switch (RestoreRuleFor(key, device, server))
        {
            case RestoreRule.Larger:
                return (Larger(device, server), null);
            case RestoreRule.Union when device is string text && Union(text, server.AsText()) is { } union:
                return (union == text ? Choice.Device : union == server.AsText() ? Choice.Server : Choice.Merged, union);
            case RestoreRule.Follows:
                string leader = Config.restoreRules.Find(entry => entry.Key == key)!.With;
                double? deviceLeader = NumberOf(_restoreLeaders?.Device.GetValueOrDefault(leader) ?? Preferences.Find(leader));

                // A leader that the merge refuses stays the device's, and so does what follows it.
                var serverNode = _restoreLeaders?.Server[leader];
                if (deviceLeader != null && Misfit(leader, serverNode) != null)
                    return (Choice.Device, null);
                double? serverLeader = NumberOf(serverNode);
                if (deviceLeader is { } mine && serverLeader is { } theirs && mine != theirs)
                    return (mine > theirs ? Choice.Device : Choice.Server, null);
                return (Larger(device, server), null);
            case RestoreRule.Balance:
                return Balance(key, device, server);
            default:
                return (Choice.Server, null);
        }
    }

    /// <summary>
    /// A save that still read goes on from the history that the cloud copy knows, and every change of a balance that the cloud
    /// holds is queued: so a value that waits to go out is the newer, and else the cloud copy's is. A save begun afresh started
    /// from nothing, so what it holds is what it earned and spent since, on top of the cloud copy's balance. A count of a
    /// period, whose entry names the key of that period, adds up only within the same period: where the new save has begun
    /// another since, its own count stands. The period itself, a text, is the new save's, which began after the cloud copy's.
    /// </summary>
    (Choice Choice, JsonNode? Merged) Balance(string key, object device, JsonNode? server)
    {
        if (Preferences.Find(RESTORE_PENDING_KEY) is not RestoreOfNewSave)
            return (KeysToSend.ContainsKey(key) ? Choice.Device : Choice.Server, null);
        if (Config.restoreRules.Find(entry => entry.Key == key)!.With is { Length: > 0 } period && !IsSamePeriod(period))
            return (Choice.Device, null);

        (double? since, double? held) = (NumberOf(device), NumberOf(server));
        if (since == null && held == null)
            return (Choice.Device, null);
        if (since == null || held == null)
            return (Larger(device, server), null);
        if (since == 0)
            return (Choice.Server, null);

        long total = (long)Math.Round(held.Value) + (long)Math.Round(since.Value);
        return (Choice.Merged, Math.Max(0, int.CreateSaturating(total)));
    }

    /// <summary>
    /// A new save that began another period than the cloud copy's has counted nothing in it where it holds no count: the
    /// cloud copy's count is of a period that is over.
    /// </summary>
    object? NoneCountedSince(string key) =>
        Preferences.Find(RESTORE_PENDING_KEY) is RestoreOfNewSave
        && Config.restoreRules.Find(entry => entry.Key == key) is { Rule: RestoreRule.Balance, With.Length: > 0 } entry
        && !IsSamePeriod(entry.With)
            ? 0
            : null;

    /// <summary>Whether both copies hold the same value of the period, or one of them holds none.</summary>
    bool IsSamePeriod(string period) =>
        (_restoreLeaders?.Device.GetValueOrDefault(period) ?? Preferences.Find(period)) is not { } mine
        || _restoreLeaders?.Server[period] is not { } theirs
        || IsSameValue(mine, theirs);

    void QueueForCloud(string key, JsonNode? value)
    {
        KeysToSend[key] = SerializableJSONNode.FromJSONNode(value);
        SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);
    }

    /// <summary>A number against anything else is the number; the device's on a tie, so that its entry keeps its kind.</summary>
    static Choice Larger(object device, JsonNode? server) => (NumberOf(device), NumberOf(server)) switch
    {
        ({ } mine, { } theirs) => mine >= theirs ? Choice.Device : Choice.Server,
        ({ }, null) => Choice.Device,
        _ => Choice.Server,
    };

    static bool IsNoSmaller(object? mine, object? theirs) =>
        NumberOf(mine) is { } number && NumberOf(theirs) is { } other && number >= other;

    static bool IsSameValue(object device, JsonNode? server) =>
        NumberOf(device) is { } number ? number == NumberOf(server) : device as string == server.AsText();

    static double? NumberOf(object? value) => value switch
    {
        int whole => whole,
        float number => number,
        string text => NumberOf(ParseStringResult(text)),
        JsonNode node when node.GetValueKind() == JsonValueKind.Number => node.AsDouble(),
        _ => null,
    };

    static JsonNode DeviceNode(object device) => device switch
    {
        int whole => whole,
        float number => float.IsFinite(number) ? (double)number : CloudText(number),
        _ => (string)device,
    };

    static bool IsSet(string? text) => Json.Parse(text) is JsonObject record && (ListOf(record) != null || PairsOf(record) != null);

    static JsonArray? ListOf(JsonObject record) => record.Count == 1 && record["value"] is JsonArray list ? list : null;

    static (JsonArray Keys, JsonArray Values)? PairsOf(JsonObject record) =>
        record.Count == 2 && record["keys"] is JsonArray keys && record["values"] is JsonArray values && keys.Count == values.Count
            ? (keys, values)
            : null;

    /// <summary>The device's elements in their order, then the others. Null when the two are not sets of one shape.</summary>
    static string? Union(string device, string server)
    {
        if (Json.Parse(device) is not JsonObject mine || Json.Parse(server) is not JsonObject theirs)
            return device.StartsWith('{') || server.StartsWith('{') ? null : UnionOfItems(device, server);

        if (ListOf(mine) is { } myList && ListOf(theirs) is { } theirList)
        {
            var own = myList.Select(TextOf).ToHashSet();
            var added = theirList.Where(element => !own.Contains(TextOf(element))).ToArray();
            return added.Length == 0 ? device
                : new JsonObject { ["value"] = new JsonArray([.. myList.Select(Copy), .. added.Select(Copy)]) }.ToJson();
        }

        if (PairsOf(mine) is not var (myKeys, myValues) || PairsOf(theirs) is not var (theirKeys, theirValues))
            return null;

        var keys = new JsonArray([.. myKeys.Select(Copy)]);
        var values = new JsonArray([.. myValues.Select(Copy)]);

        // Where a key is, by its first place: a key held twice reads as one.
        var places = new Dictionary<string, int>();
        for (int at = 0; at < keys.Count; at++)
            places.TryAdd(TextOf(keys[at]), at);

        for (int at = 0; at < theirKeys.Count; at++)
        {
            if (!places.TryGetValue(TextOf(theirKeys[at]), out int own))
            {
                places.Add(TextOf(theirKeys[at]), keys.Count);
                keys.Add(Copy(theirKeys[at]));
                values.Add(Copy(theirValues[at]));
            }
            else if (!IsNoSmaller(values[own], theirValues[at]))
            {
                values[own] = Copy(theirValues[at]);
            }
        }

        var union = new JsonObject { ["keys"] = keys, ["values"] = values };
        return JsonNode.DeepEquals(union, mine) ? device : union.ToJson();
    }

    static string UnionOfItems(string device, string server)
    {
        string[] mine = device.Split(',', StringSplitOptions.RemoveEmptyEntries);
        string[] added = [.. server.Split(',', StringSplitOptions.RemoveEmptyEntries).Except(mine)];
        return added.Length == 0 ? device : string.Join(',', [.. mine, .. added]);
    }

    static JsonNode? Copy(JsonNode? node) => node?.DeepClone();

    /// <summary>
    /// What tells two elements apart. Both copies hold texts that the record serializer wrote, so equal elements are equal
    /// texts; and a large set is merged in one pass, not by comparing every element with every other.
    /// </summary>
    static string TextOf(JsonNode? node) => node?.ToJsonString() ?? "null";
}
