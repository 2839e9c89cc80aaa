using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Game.Testers;

/// <summary>Finds ids in the chat service's lists of users and channels.</summary>
public static class SlackDirectory
{
    public const string NotFound = "-1";

    public static string FindUserID(string userName, string content, out string error) =>
        Find("user", "members", userName, content, "user id", JsonSlackConverter.Unreadable, out error);

    public static string FindChannelID(string channelName, string content, out string error) =>
        Find("channel", "channels", channelName, content, "channel ID", JsonSlackConverter.Unreadable + " for channel ID", out error);

    /// <summary>The id of the first element of that name, or null.</summary>
    /// <exception cref="JsonException">The reply holds no such list.</exception>
    public static string? IdIn(string content, string list, string name)
    {
        if (Json.Parse(content).Member(list) is not JsonArray elements)
            throw new JsonException($"The reply has no list \"{list}\".");

        return elements.FirstOrDefault(element => element.Member("name").AsText() == name)?.Member("id").AsText();
    }

    static string Find(string kind, string list, string name, string content, string sought, string unreadable, out string error)
    {
        try
        {
            error = "";
            if (IdIn(content, list, name) is { } id)
                return id;

            Log.Error($"{LogSystem.debugLogID}No corresponding {kind} ID found with this {kind} name: {name}");
            error = $"no corresponding {kind} ID for {name}";
        }
        catch (JsonException exception)
        {
            Log.Error($"{LogSystem.debugLogID}Invalid parsing from slack response when finding {sought}. {exception}");
            error = unreadable;
        }

        return NotFound;
    }
}
