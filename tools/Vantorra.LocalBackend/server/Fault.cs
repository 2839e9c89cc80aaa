namespace Vantorra.LocalBackend;

/// <summary>What the backend does in place of its proper answer.</summary>
public abstract record Fault
{
    /// <summary>Answers with this status and body.</summary>
    public sealed record Reply(int Status, string Body = "") : Fault;

    /// <summary>Closes the connection without a word.</summary>
    public sealed record HangUp : Fault;

    /// <summary>
    /// Holds the request while virtual time runs on, and answers it properly once the script is cleared.
    /// To delay an answer by 12 seconds, run the app for that long and then clear the script.
    /// </summary>
    public sealed record Silence : Fault;
}
