namespace Vantorra.Game.Ads;

/// <summary>Reads the success flag of a status.</summary>
public static class AdStatusExtensions
{
    public static bool IsSuccess(this AD_STATUS status) => (status & AD_STATUS.SUCCESS) != 0;
}
