namespace Vantorra.Game.Ads;

/// <summary>Whether a mode asks for interstitials, and at what pace.</summary>
public sealed class Interstitial
{
    public string placement = "";
    public bool active;
    public Rules? rules;

    public string Placement => placement;

    public bool Active => active;

    public Rules? Rules => rules;

    public override string ToString() => $"placement: {placement}, active: {active}, rules: {rules}";
}
