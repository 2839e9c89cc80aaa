namespace Vantorra.Game.Ads;

/// <summary>The mediation SDK of the running app. The desktop has no ad network, so it is the simulated one.</summary>
public static class Mediation
{
    static readonly AppLocal<IMediationSdk> sdk = new(() => new SimulatedMediationSdk());

    public static IMediationSdk Sdk => sdk.Value;
}
