namespace Vantorra.Game.Ads;

/// <summary>The monetization section of the remote settings. The fields' names, here and below, are its keys.</summary>
public sealed class MonetizationRemoteData
{
    public Monetization? monetization;

    public Monetization? Monetization => monetization;

    public override string ToString() => $"{monetization}";
}
