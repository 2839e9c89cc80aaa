namespace Vantorra.Game.Progression;

/// <summary>A collection's reward as the catalogue's files list it: an item, coins or a mode.</summary>
public sealed class RewardEntry
{
    /// <summary>The id of an item.</summary>
    public string? Item { get; init; }

    public int? Coins { get; init; }

    public GameModeType? Mode { get; init; }

    /// <summary>How many of the mode's levels open with it.</summary>
    public int Levels { get; init; }

    public Sprite? CurrencyPreviewImg { get; init; }

    public Sprite? ModeSprite { get; init; }

    public string UnlockText { get; init; } = "";

    public string PopupTitleText { get; init; } = "";

    public string PopupButtonText { get; init; } = "";

    public string PopupButtonIncentiveText { get; init; } = "";

    public string PopupButtonIncentiveSubText { get; init; } = "";

    public string GoldPopupRewardText { get; init; } = "";

    public void Check(string field)
    {
        ContentException.Require(
            new object?[] { Item, Coins, Mode }.Count(kind => kind != null) == 1,
            field,
            "needs one of item, coins and mode");
        ContentException.Require(Coins is null or > 0, $"{field}.coins", "must be above 0");
        ContentException.Require(Levels >= 0, $"{field}.levels", "cannot be negative");
        ContentException.Require(Coins == null || CurrencyPreviewImg != null, $"{field}.currencyPreviewImg", "is missing");
        ContentException.Require(Mode == null || ModeSprite != null, $"{field}.modeSprite", "is missing");
    }
}
