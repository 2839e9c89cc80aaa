namespace Vantorra.Game.Online;

/// <summary>The consent service's reply, which holds nothing.</summary>
public sealed class GdprConsent;
