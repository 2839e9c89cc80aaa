namespace Vantorra.Game.Ads;

/// <summary>The version of the mediation bridge.</summary>
public static class ApplovinmaxSdkbridgeVersion
{
    public const string Version = "5.2.2";
}
