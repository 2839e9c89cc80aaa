namespace Vantorra.Game.Ads;

/// <summary>What the SDK tells when it has started.</summary>
public sealed record SdkConfiguration(ConsentDialogState ConsentDialogState);
