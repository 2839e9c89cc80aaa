namespace Vantorra.Game.Ads;

/// <summary>How the simulated SDK answers a load.</summary>
public enum LoadScript
{
    Load,
    Fail,

    /// <summary>It never answers.</summary>
    Hang,
}
