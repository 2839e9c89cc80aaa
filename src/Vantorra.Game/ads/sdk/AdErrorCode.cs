namespace Vantorra.Game.Ads;

/// <summary>The kinds of the SDK's errors. Analytics sends both name and number.</summary>
public enum AdErrorCode
{
    NothingToLoad = 1,
    CannotShow = 2,
}
