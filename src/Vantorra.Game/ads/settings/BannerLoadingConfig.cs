namespace Vantorra.Game.Ads;

/// <summary>How the banner's loading backs off.</summary>
public sealed class BannerLoadingConfig() : LoadingConfigTemplate("Banner");
