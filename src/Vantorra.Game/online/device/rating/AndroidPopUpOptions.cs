namespace Vantorra.Game.Online;

/// <summary>The texts of the rating dialog.</summary>
public sealed class AndroidPopUpOptions
{
    /// <summary>The game's page in the store unless it is set.</summary>
    public string? appLink;

    public string title = "Like the Game?";
    public string message = "Rate US";
    public string rate = "Rate Now";
    public string remind = "Ask me later";
    public string declined = "No, thanks";
}
