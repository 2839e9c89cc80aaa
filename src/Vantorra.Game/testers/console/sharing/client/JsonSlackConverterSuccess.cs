namespace Vantorra.Game.Testers;

/// <summary>The reply to a call that worked. The <paramref name="ts"/> of a posted message names its thread.</summary>
public sealed record JsonSlackConverterSuccess(string channel, string ts, string message) : JsonSlackConverter(true);
