namespace Vantorra.Game.Ads;

/// <summary>The version of the ads service, which travels with every published analytics message.</summary>
public static class AdsManagerVersion
{
    public const string Version = "6.2.2";
}
