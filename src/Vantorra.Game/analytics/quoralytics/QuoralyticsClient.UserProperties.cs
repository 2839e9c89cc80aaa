/*
 * Keeps the player's properties and publishes them as a whole profile, not as single changes. A
 * changed property is stored, turned into a new snapshot and sent at once; a snapshot that fails
 * waits in one pending slot. That slot is tried again after start-up, after the next change and
 * after each published event batch.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

public sealed partial class QuoralyticsClient
{
    /// <summary>
    /// Guards the pending body and the snapshot counter, which must change together.
    /// </summary>
    readonly Lock _lockUserProp = new();
    Dictionary<string, string> _userProps = [];
    JsonObject? _pendingUserProperties;

    /// <summary>Counts the snapshots, so that one that failed is never put back after a newer one has gone out.</summary>
    int snapshotsMade;

    static string RenameUserPropForbiddenKey(string name) =>
        Keys.USER_PROP_RESERVED_KEYS.Contains(name) ? StringHarmonization.CustomPrefix + name : name;

    void LoadUserProperties(DataCacheLocal cache)
    {
        _userProps = cache.GetDictionaryOrDefault<string, string>(DATASTORE_USER_PROP);
        PatchLowerSnakeCaseProperties.Patch(_userProps);
        // Made even when no property is stored, so each start has a profile to send.
        MakeSnapshot();
    }

    void CompleteSendingProperty(AnalyticsObject item)
    {
        if (string.IsNullOrEmpty(item.Key) || item.PropertyValue.ToStringInvariantCulture() is not { } text)
            return;

        string name = RenameUserPropForbiddenKey(item.Key);
        // The name is already the stored one here, so an unchanged value costs neither a write nor
        // a request.
        if (_userProps.GetValueOrDefault(name) == text)
            return;

        _userProps[name] = text;
        dataCache!.SetDictionary(DATASTORE_USER_PROP, _userProps);
        MakeSnapshot();
        SendPendingUserProp().HandleBackgroundException();
    }

    void MakeSnapshot()
    {
        var message = PubSubMessage.GenerateMessageAttributesFromDictionary(facts!.GenerateUserPropPayload(_userProps));
        lock (_lockUserProp)
        {
            _pendingUserProperties = PubSubMessage.RequestBody(message);
            snapshotsMade++;
        }
    }

    async Task SendPendingUserProp()
    {
        JsonObject? snapshot;
        int number;
        lock (_lockUserProp)
            (snapshot, number, _pendingUserProperties) = (_pendingUserProperties, snapshotsMade, null);
        if (snapshot == null || await publisher.PushMessage(snapshot, PUBLISH_USER_PROP_URL) == BATCH_RESPONSE.REMOVE)
            return;

        lock (_lockUserProp)
        {
            // If snapshot 5 fails after snapshot 6 was made, 5 is dropped, since 6 holds the newer
            // state.
            if (number == snapshotsMade)
                _pendingUserProperties = snapshot;
        }
    }
}
