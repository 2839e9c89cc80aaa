using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Game.Online;

/// <summary>Reads texts that come from a server, and so may be anything.</summary>
static class RemoteJson
{
    public static bool IsObject(string text) => Json.Parse(text) is JsonObject;

    /// <summary>Null for an empty text, and with a log line for one that is no such record.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (JsonException exception)
        {
            QuorLog.Error(RemoteSettingsService.LOG_EMITTER_ID_CONST, $"The text cannot be read as {typeof(T).Name}. {exception.Message}");
            return null;
        }
    }
}
