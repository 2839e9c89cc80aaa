namespace Vantorra.Game.Ads;

/// <summary>How the loading of interstitials backs off.</summary>
public sealed class InterstitialLoadingConfig() : LoadingConfigTemplate("Interstitial");
