namespace Vantorra.Game.Testers;

/// <summary>The reply to a call that the chat service refused, with its error code.</summary>
public sealed record JsonSlackConverterFailure(string error) : JsonSlackConverter(false);
