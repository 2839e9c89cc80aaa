using System.Globalization;
using System.Text.Json;

namespace Vantorra.Game.Core;

// The merge of fetched values. A text becomes a number only if that number gives the very same text back.
public sealed partial class DataCache
{
    const string OverrideVersionsKey = "OverrideVersions";
    const string VersionsOverWrittenKey = "VersionsOverWritten";

    /// <summary>The server's list; null until one was fetched in this run.</summary>
    OverrideVersions? _overrideVersions;
    OverrideVersions _versionsOverWritten = new();

    public static JsonNode ParseStringResult(string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (long.TryParse(text, invariant, out long whole))
            return whole.ToString(invariant) == text ? (JsonNode)whole : text;
        if (double.TryParse(text, NumberStyles.Float, invariant, out double number) && double.IsFinite(number))
            return number.ToString(invariant) == text ? (JsonNode)number : text;
        return text is "true" or "false" ? (JsonNode)(text == "true") : text;
    }

    public void ParseAndSaveData(JsonObject data)
    {
        _versionsOverWritten = ReadAppliedVersions();
        if (data.TryGetPropertyValue(OverrideVersionsKey, out var serverList))
            _overrideVersions = ReadServerVersions(serverList.AsText());
        else if (!HasDataKey(OverrideVersionsKey))
            SetObject(OverrideVersionsKey, _overrideVersions ?? new OverrideVersions(), saveOnline: true);

        // A balance of a save begun afresh is added to the cloud copy's once. Its sum waits to go out, so that the save then
        // goes on from the cloud copy's history, as a rebuilt one does: a merge again, after a kill before the restore's end
        // reached the disk, keeps the sum rather than adding once more.
        bool addsBalances = IsRestorePending && Preferences.Find(RESTORE_PENDING_KEY) is RestoreOfNewSave
            && data.Any(member => IsBalance(member.Key));
        if (IsRestorePending)
            BeginRestore(data);
        try
        {
            foreach (var (key, value) in data)
                ProcessDataMerge(key, value);
        }
        finally
        {
            EndRestoreMerge();
        }

        if (addsBalances)
            Preferences.SetInt(RESTORE_PENDING_KEY, RestoreOfRebuiltSave);
        Save(upload: false);
    }

    /// <summary>Writes straight to the preference store, so a merged key is not in the registry.</summary>
    public void ProcessDataMerge(string key, JsonNode? value)
    {
        if (Misfit(key, value) is { } problem)
        {
            object? kept = Preferences.Find(key);
            string outcome = kept != null ? "the device's value stays" : "its default stands";
            Log.Warning($"[{LogEmitterId}] The cloud copy's value of \"{key}\" is refused, as {problem}; {outcome}.");

            // Else the cloud copy would go on keeping a balance that no device can hold.
            if (IsBalance(key) && kept != null && !KeysToSend.ContainsKey(key))
                QueueForCloud(key, DeviceNode(kept));
            AddOnlineKey(key);
            return;
        }

        if (IsRestorePending && !ShouldOverrideKey(key) && (Preferences.Find(key) ?? NoneCountedSince(key)) is { } device)
        {
            RestoreKey(key, value, device);
            AddOnlineKey(key);
            return;
        }

        var comparer = Config.gameKeyComparers.Find(entry => entry.Key == key)?.Comparer;
        string text = value.AsText();
        if (MustKeepRemoteData(key, text, KindOf(value), comparer))
            WriteRemote(key, value);
        else if (IsBalance(key) && Preferences.Find(key) is { } kept && !IsSameValue(kept, value) && !KeysToSend.ContainsKey(key))
            QueueForCloud(key, DeviceNode(kept)); // The cloud copy keeps a balance that the player no longer has.

        // A value that was queued earlier would go out later, and undo the override or the restore in the cloud copy.
        if ((IsRestorePending || ShouldOverrideKey(key)) && KeysToSend.Remove(key))
            SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);

        AddOnlineKey(key);
    }

    /// <summary>
    /// Why the game could never hold the cloud copy's value under the key, or null when it could. A count (a key of a currency
    /// or another counter) is a whole number from 0 to the largest integer; where the device holds a number, the value must be one
    /// of that kind's range. A key whose rule is to take a text is not held to the device's kind.
    /// </summary>
    static string? Misfit(string key, JsonNode? value)
    {
        string text = value.AsText();
        if (text.Length == 0)
            return null;

        bool isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        if (IsCount(key))
        {
            // The game writes a count in one form only: its digits.
            return value?.GetValueKind() != JsonValueKind.Number ? "it is no number"
                : number < 0 ? "it is negative"
                : number > int.MaxValue ? "it is beyond the integer range"
                : !double.IsInteger(number) ? "it is no whole number"
                : null;
        }

        // So is a balance that is no count, such as the period that a count is kept for: a record of its own kind.
        if (Config.restoreRules.Find(entry => entry.Key == key) is { Rule: RestoreRule.Server or RestoreRule.Union or RestoreRule.Balance })
            return null;

        return Preferences.Find(key) switch
        {
            int when !isNumber => "it is no number",
            int when !(number >= int.MinValue && number <= int.MaxValue) => "it is beyond the integer range",
            float when !isNumber => "it is no number",
            float when double.IsFinite(number) && Math.Abs(number) > float.MaxValue => "it is beyond the range of a float",
            _ => null,
        };
    }

    /// <summary>By the keys' convention: what a currency or another stored counter keeps, never negative.</summary>
    static bool IsCount(string key) => key.EndsWith("_currency", StringComparison.Ordinal)
        || key.EndsWith("_persistent_value", StringComparison.Ordinal);

    static bool IsBalance(string key) => Config.restoreRules.Find(entry => entry.Key == key) is { Rule: RestoreRule.Balance };

    /// <summary>Whether a count that the restore keeps as a balance is counted within the period that this key holds.</summary>
    public static bool IsPeriodOfABalance(string key) =>
        Config.restoreRules.Exists(entry => entry is { Rule: RestoreRule.Balance } && entry.With == key);

    /// <summary>
    /// Whether the server's value replaces the local one. In a restore it replaces only a missing one; the restore's own rules
    /// decide between two.
    /// </summary>
    public bool MustKeepRemoteData(string key, string remoteValue, Type dataType, AKeyComparer? comparer)
    {
        if (ShouldOverrideKey(key) || IsRestorePending)
            return true;
        if (comparer != null)
            return comparer.ShouldKeepRemote(LocalText(key, dataType), remoteValue);

        // The store is asked, not HasDataKey: a default that GetLong has remembered is no value of the player's.
        return Config.authorityType == OnlineDataAuthorityType.ServerAuthority
            || (Config.authorityType == OnlineDataAuthorityType.ClientAuthority && !Preferences.HasKey(key));
    }

    /// <summary>Whether the server forces a version of the key that no batch has recorded as applied.</summary>
    public bool ShouldOverrideKey(string key) =>
        _overrideVersions?.Find(key) is { } forced
            && (_versionsOverWritten.Find(key) is not { } applied || applied.Version < forced.Version);

    static Type KindOf(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.Number ? LosslessKind(value.AsDouble(), value.AsText()) : typeof(string);

    void WriteRemote(string key, JsonNode? value)
    {
        var kind = KindOf(value);
        if (kind == typeof(float))
            Preferences.SetFloat(key, (float)value.AsDouble());
        else if (kind == typeof(int))
            Preferences.SetInt(key, value.AsInt());
        else
            Preferences.SetString(key, value.AsText());
        MemoryCache.Remove(key);
    }

    static Type LosslessKind(double number, string text)
    {
        if (!double.IsInteger(number))
            return CloudText((float)number) == text ? typeof(float) : typeof(string);
        return ((int)number).ToString(CultureInfo.InvariantCulture) == text ? typeof(int) : typeof(string);
    }

    string LocalText(string key, Type dataType) => Preferences.Find(key) switch
    {
        null => dataType == typeof(string) ? "" : "0",
        var entry => Convert.ToString(entry, CultureInfo.InvariantCulture)!,
    };

    OverrideVersions ReadAppliedVersions() => GetObjectOrDefault(VersionsOverWrittenKey, new OverrideVersions());

    /// <summary>Null for an unreadable list: it forces nothing, and must not replace the applied one.</summary>
    OverrideVersions? ReadServerVersions(string text)
    {
        try
        {
            return Cache<OverrideVersions>.Unwrap(text);
        }
        catch (JsonException exception)
        {
            QuorLog.Exception(LogEmitterId, exception);
            return null;
        }
    }
}
