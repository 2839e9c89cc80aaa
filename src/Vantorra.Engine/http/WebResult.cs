namespace Vantorra.Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,

    /// <summary>The server answered with a status below 400.</summary>
    Success,

    /// <summary>No answer came: a bad address, no connection, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status; its body can be read.</summary>
    ProtocolError,
}
