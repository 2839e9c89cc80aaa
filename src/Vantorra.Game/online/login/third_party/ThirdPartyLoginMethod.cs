namespace Vantorra.Game.Online;

/// <summary>The platforms' game services.</summary>
[Flags]
public enum ThirdPartyLoginMethod
{
    GameCenter = 4,
    GooglePlayServices = 8,
}
