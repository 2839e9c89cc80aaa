namespace Vantorra.Game.Ads;

/// <summary>Whether the SDK thinks that the player's country asks for consent.</summary>
public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}
