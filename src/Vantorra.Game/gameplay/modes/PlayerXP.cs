namespace Vantorra.Game.Gameplay;

/// <summary>The player's stored experience level, and the progress within it.</summary>
public sealed class PlayerXP
{
    public const string LevelKey = "CurrentXpLevel";

    /// <summary>Far above any real level's XP. More is damage, which the next gain would pay out level by level.</summary>
    const int MostXpInALevel = 1000;

    public int CurrentXpLevel
    {
        get => dataCache.GetIntInRange(LevelKey, 0, 0, int.MaxValue / 2);
        set => dataCache.SetInt(LevelKey, value, true);
    }

    public int CurrentXpGraduation
    {
        get => dataCache.GetIntInRange("CurrentXpGraduation", 0, 0, MostXpInALevel);
        set => dataCache.SetInt("CurrentXpGraduation", value, true);
    }

    DataCache dataCache => field ??= Services.Require<DataCache>();
}
