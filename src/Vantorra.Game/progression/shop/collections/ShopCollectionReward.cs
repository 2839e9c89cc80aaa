/*
 * Tells what a catalogue entry gives and whether the player has it, and hands it out. IsUnlocked
 * and Unlock try the item first, then coins, then the mode. An item keeps its own record, coins
 * leave only a flag in the data cache, and a mode may need both a flag and its own unlocked state.
 */
namespace Vantorra.Game.Progression;

/// <summary>What a collection gives beside its XP: an item, coins, or a game mode with some of its levels.</summary>
public sealed class ShopCollectionReward(RewardEntry entry, ShopCollection collection, Func<string, ShopItem> findItem)
{
    // The trophy road records its mode rewards under the same keys.
    public const string challengeRewardUnlockDataKey = "ChallengeReward";
    public const string grappleRewardUnlockDataKey = "GrappleReward";
    public const string pachinkoRewardUnlockDataKey = "PachinkoReward";

    const string Placeholder = "{0}";

    public ShopCollection ShopCollection => collection;

    /// <summary>
    /// Looked up at each read and not on construction, so the entry may name an item of a
    /// collection that is created later.
    /// </summary>
    public ShopItem? Item => entry.Item == null ? null : findItem(entry.Item);

    public bool IsCurrency => entry.Coins != null;

    public int CurrencyAmount => entry.Coins ?? 0;

    public bool IsMode => entry.Mode != null;

    /// <summary>
    /// Also answers Normal when the reward is no mode, so check IsMode first.
    /// </summary>
    public GameModeType GameMode => entry.Mode ?? GameModeType.Normal;

    public int LevelsCountToUnlock => entry.Levels;

    public string DynamicContentValue => IsCurrency ? $"{CurrencyAmount}" : IsMode ? $"{GameMode}" : Item?.DisplayName ?? "";

    public string UnlockText => Text(entry.UnlockText, "New Reward!");

    public string PopupTitleText => Text(entry.PopupTitleText, "New Reward unlocked");

    public string PopupButtonText => Text(entry.PopupButtonText, "Claim");

    public string PopupButtonIncentiveText => Text(entry.PopupButtonIncentiveText, "");

    public string PopupButtonIncentiveSubText => entry.PopupButtonIncentiveSubText;

    public string GoldPopupRewardText => Text(entry.GoldPopupRewardText, "New Reward");

    static DataCache Cache => Services.Require<DataCache>();

    Gameplay.GameMode? Mode => GameManager.Instance?.modeManager.GetGameMode(GameMode);

    string? ModeKey => GameMode switch
    {
        GameModeType.Challenge => challengeRewardUnlockDataKey,
        GameModeType.MechanicalGrapple => grappleRewardUnlockDataKey,
        GameModeType.Pachinko => pachinkoRewardUnlockDataKey,
        _ => null,
    };

    public Sprite? GetImg() => Item?.Img ?? (IsCurrency ? entry.CurrencyPreviewImg : entry.ModeSprite);

    /// <summary>
    /// Coins of 500 in a collection "space" give "ShopReward-space-currency-500". The amount is
    /// part of the key, so changing it in the catalogue makes a reward already given count as not
    /// given.
    /// </summary>
    public string GetDataKey() =>
        Item?.UNLOCKED_KEY ?? $"ShopReward-{collection.Id}-{(IsCurrency ? "currency" : "mode")}-{DynamicContentValue}";

    public bool IsUnlocked()
    {
        if (Item is { } item)
            return item.IsUnlocked();
        if (IsCurrency)
            return Cache.GetBool(GetDataKey());

        // Modes with a key need their flag as well as the open mode; for others, such as Race, the
        // mode alone decides. Without a game manager the answer is false.
        return (ModeKey == null || Cache.GetBool(ModeKey)) && Mode?.IsUnlocked() == true;
    }

    /// <param name="moneyAnimationStartingPoint">Where coins fly from. Without it they are recorded as given, but not paid.</param>
    /// <remarks>The other arguments only describe the occasion; they are not read.</remarks>
    public bool Unlock(
        Transform? moneyAnimationStartingPoint = null,
        string source = "",
        ShopItem? shopItem = null,
        SeasonalEvent? currentSeasonalEvent = null)
    {
        if (Item is { } item)
            return item.Unlock("collection_reward");
        if (!IsCurrency)
            return UnlockMode();

        if (moneyAnimationStartingPoint != null)
        {
            Currencies.SkinCoins.AddAnimated(CurrencyAmount, moneyAnimationStartingPoint, "collection");
            AnalyticsManager.Instance?.SendSkinCoinsResourceEvent(CurrencyAmount, "gameplay");
        }

        Cache.SetBool(GetDataKey(), true);
        return true;
    }

    /// <summary>
    /// Answers true for Race and for modes with a key. Another mode is still unlocked, but nothing
    /// is recorded here and the answer is false.
    /// </summary>
    bool UnlockMode()
    {
        Mode?.Unlock();
        // The entry's level count has an effect for these two modes only.
        if (GameMode is GameModeType.Challenge or GameModeType.MechanicalGrapple)
            Mode?.AddUnlockedLevels(LevelsCountToUnlock);

        // Race has no key, so it must return before the check for one; the UI manager marks it
        // instead.
        if (GameMode == GameModeType.Race)
        {
            GameManager.Instance.uiManager.MarkRaceUnlocked();
            return true;
        }

        if (ModeKey == null)
            return false;

        Cache.SetBool(ModeKey, true);
        return true;
    }

    /// <summary>
    /// An empty text takes the fallback unchanged. Otherwise "Get {0}" with 500 coins becomes "Get
    /// 500", and other braces stay as they are, which string.Format would not allow.
    /// </summary>
    string Text(string text, string fallback) => text.Length == 0 ? fallback : text.Replace(Placeholder, DynamicContentValue);
}
