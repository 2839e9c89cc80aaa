using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>A prize of an event: a skin, and the level of the event's mode that wins it.</summary>
public sealed class SeasonalEventReward
{
    static readonly AppLocal<SeasonalEventReward> invalidReward = new(() => new SeasonalEventReward());

    public string? skinId;
    public int levelId;

    /// <summary>Stands for an absent reward.</summary>
    public static SeasonalEventReward InvalidReward => invalidReward.Value;

    [JsonIgnore]
    public string? SkinId => skinId;

    [JsonIgnore]
    public int LevelId => levelId;

    [JsonIgnore]
    public ShopItem? Item => ShopController.Instance.GetItem(skinId);

    public bool IsOwned => Item?.IsUnlocked() == true;

    /// <summary>A skin that was got by other means has no date, and counts as won just now.</summary>
    public DateTime UnlockDate => StoredDate.Read(UnlockDateKey) switch
    {
        var stored when stored == DateTime.MinValue && IsOwned => SeasonalEventsManager.Now,
        var stored => stored,
    };

    public bool HasJustBeenUnlocked => SeasonalEventsManager.Instance.CurrentSeasonalEvent?.IsInTodaysSlot(UnlockDate) == true;

    public bool HasBeenUnlockedBeforeCurrentReward => UnlockDate != DateTime.MinValue && UnlockDate < SeasonalEventsManager.TodayStart;

    public bool IsWon => HasBeenUnlockedBeforeCurrentReward || HasJustBeenUnlocked;

    public int TryCount => Services.Require<DataCache>().GetIntInRange(TryCountKey, 0, 0, int.MaxValue - 1);

    internal string TryCountKey => "SeasonalEventReward_TryCount_" + skinId;

    internal string UnlockDateKey => field ??= "SeasonalEventReward_UnlockDate_" + skinId;
}
