namespace Vantorra.Game.Online;

/// <summary>How one A/B test was decided for this player.</summary>
public sealed class AbGroupPick
{
    public string abTestId = "";

    /// <summary>Empty when the player was left out of the test.</summary>
    public string abGroupId = "";
}
