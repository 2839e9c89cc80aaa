namespace Vantorra.Game.Ads;

/// <summary>The ads section of the remote settings; without an "ads" object there is no record.</summary>
public sealed class RemoteAdsFileDTO
{
    public RemoteAdsConfigDTO? ads;

    public RemoteAdsConfigDTO? Ads => ads;
}
