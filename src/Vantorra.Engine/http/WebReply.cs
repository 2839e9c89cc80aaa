namespace Vantorra.Engine;

/// <summary>A server's whole answer, as a transport hands it over.</summary>
public sealed record WebReply(int Status, byte[] Body, IReadOnlyList<KeyValuePair<string, string>> Headers, string ReasonPhrase = "");
