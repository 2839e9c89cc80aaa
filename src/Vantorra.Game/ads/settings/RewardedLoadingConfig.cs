namespace Vantorra.Game.Ads;

/// <summary>How the loading of rewarded ads backs off.</summary>
public sealed class RewardedLoadingConfig() : LoadingConfigTemplate("Rewarded");
