namespace Vantorra.Game.Online;

/// <summary>An outside company, and the address of its privacy policy.</summary>
public sealed record PartnerConfig(string Name, string Url);
