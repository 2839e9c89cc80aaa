namespace Vantorra.Game.Testers;

/// <summary>A reply of the chat service.</summary>
public abstract record JsonSlackConverter(bool ok)
{
    public const string Unreadable = "invalid parsing from slack response";

    /// <summary>A reply that cannot be read counts as a failure.</summary>
    public static JsonSlackConverter Parse(string text)
    {
        var reply = Json.Parse(text);
        if (reply.Member("ok").AsBool())
            return new JsonSlackConverterSuccess(
                reply.Member("channel").AsText(),
                reply.Member("ts").AsText(),
                reply.Member("message").AsText());

        return new JsonSlackConverterFailure(reply.Member("ok") == null ? Unreadable : reply.Member("error").AsText());
    }
}
