namespace Vantorra.Game.Gameplay;

/// <summary>The player's stored experience level, and the progress within it.</summary>
public sealed class PlayerXP
{
    public int CurrentXpLevel
    {
        get => dataCache.GetInt("CurrentXpLevel", 0);
        set => dataCache.SetInt("CurrentXpLevel", value, true);
    }

    public int CurrentXpGraduation
    {
        get => dataCache.GetInt("CurrentXpGraduation", 0);
        set => dataCache.SetInt("CurrentXpGraduation", value, true);
    }

    DataCache dataCache => field ??= Services.Require<DataCache>();
}
