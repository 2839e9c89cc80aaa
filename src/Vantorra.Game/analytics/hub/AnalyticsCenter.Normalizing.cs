/*
 * Brings an event's name and parameters into a uniform shape. NormalizeEvent lets the context
 * setters add their parameters, cleans each key, normalizes the event name and then writes the
 * mandatory values and the occurrence count. It changes the item and its dictionary in place, and
 * needs Parameters to be set.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using static Vantorra.Game.Analytics.EventParametersKeys;

namespace Vantorra.Game.Analytics;

public sealed partial class AnalyticsCenter
{
    // Stored saves use this spelling.
    const string OccurrenceKeyPrefix = "event_occurence_";

    /// <summary>The menu that was last reported open; every event names it.</summary>
    public static string? lastOpenedMenuName
    {
        get => Shared.LastOpenedMenuName;
        internal set => Shared.LastOpenedMenuName = value;
    }

    static void NormalizeEvent(AnalyticsObject item)
    {
        var parameters = item.Parameters!;
        ApplyEventContext(parameters);
        // Reverse copies the keys first, which lets NormalizeKey add and remove entries during the
        // loop. The setters must have run by now, or their keys would stay as written.
        foreach (string key in parameters.Keys.Reverse())
            NormalizeKey(key, item.Key, parameters);
        item.Key = StringHarmonization.ToLowerSnakeCase(item.Key);
        // Comes after the key loop, so these values replace a caller's value of the same name.
        AddingMandatoryInfosToParams(item, parameters);
        // Counted under the normalized name, so spellings that normalize alike share one counter,
        // which gives 1 for the first event.
        parameters[EVENT_OCC] = IncrementEventOccurence(item.Key);
    }

    static void ApplyEventContext(Dictionary<string, object?> parameters)
    {
        foreach (var setter in Shared.EventContextSetters)
            setter(parameters);
    }

    static void NormalizeKey(string key, string? eventName, Dictionary<string, object?> parameters)
    {
        if (parameters.GetValueOrDefault(key) is not { } value)
        {
            parameters.Remove(key);
            return;
        }

        string normalized = StringHarmonization.ToLowerSnakeCase(key);
        if (normalized != key)
        {
            parameters.Remove(key);
            parameters[normalized] = value;
        }

        StringHarmonization.RenameSingleForbiddenKey(normalized, eventName, parameters, EVENT_RESERVED_KEYS, LOG_ID);
    }

    static void AddingMandatoryInfosToParams(AnalyticsObject item, Dictionary<string, object?> parameters)
    {
        // The int sum may wrap; as a long, even the smallest int has an absolute value. Hash codes
        // can collide, so the GUID is what makes the id unique.
        long hash = Math.Abs((long)unchecked((item.DateTimeString?.GetHashCode() ?? 0) + RuntimeHelpers.GetHashCode(parameters)));
        parameters[ID] = $"{hash}_{Rng.NewGuid():N}";
        parameters[DATE] = item.DateTimeString;
        parameters[CLIENT_TIMESTAMP] = item.ClientTimestamp.ToString(CultureInfo.InvariantCulture);
        parameters[SESSION_PLAY_TIME] = item.SessionPlayTime;
        parameters[TOTAL_PLAY_TIME] = item.TotalPlayTime;
        parameters[TIMER_DEBUG_INFO] = item.TimerDebugInfo;
        if (!string.IsNullOrEmpty(lastOpenedMenuName))
            parameters[MENU] = lastOpenedMenuName;
    }

    static int IncrementEventOccurence(string eventName)
    {
        string key = OccurrenceKeyPrefix + eventName;
        int count = Preferences.GetInt(key, 0) + 1;
        Preferences.SetInt(key, count);
        return count;
    }
}
