namespace Vantorra.Game.Progression;

/// <summary>The skin that fills a little after every normal level, and how far it has come.</summary>
public sealed class NormalSkinItemUnlockRandomizer : PseudoRandomItemGenerator
{
    public const string CURRENT_PERCENTAGE_KEY = "NormalSkinUnlockPercentage";
    public const int Full = 100;

    int? currentPercentage;

    /// <summary>A level's step by the number of listed skins that are unlocked; the last entry serves for all larger numbers.</summary>
    public int[] PercentageFilledByLevel { get; init; } = [10, 5];

    public int PercentageFilledByRewarded { get; init; } = 30;

    public int PercentageFilledByIAP { get; init; } = 30;

    public int CurrentPercentage
    {
        get => currentPercentage ??= Cache.GetIntInRange(CURRENT_PERCENTAGE_KEY, 0, min: 0);
        set
        {
            currentPercentage = value;
            Cache.SetInt(CURRENT_PERCENTAGE_KEY, value, saveOnline: true);
        }
    }

    public bool IsFull => CurrentPercentage >= Full;

    public static NormalSkinItemUnlockRandomizer Load() => Content.Load<NormalSkinItemUnlockRandomizer>("unlocks/progress-skins.json");

    public int GetPercentageEarnedForLevel() => PercentageFilledByLevel[Math.Min(GetNbItemsUnlocked(), PercentageFilledByLevel.Length - 1)];

    public int GetNbItemsUnlocked() => AllItems.Count(item => item.IsUnlocked());

    /// <summary>Stores the step at once, before any screen has counted it up.</summary>
    public (int From, int To) Fill(int step)
    {
        int from = Math.Min(Full, CurrentPercentage);
        CurrentPercentage = Math.Min(Full, from + step);
        return (from, CurrentPercentage);
    }

    /// <summary>Starts on another skin, whether the last one was unlocked or not.</summary>
    public void GoToNextSkin()
    {
        GenerateNextItem();
        CurrentPercentage = 0;
    }

    public override void Check()
    {
        base.Check();
        ContentException.Require(
            PercentageFilledByLevel.Length > 0
                && PercentageFilledByLevel.All(IsStep), nameof(PercentageFilledByLevel), "needs steps from 1 to 100");
        ContentException.Require(IsStep(PercentageFilledByRewarded), nameof(PercentageFilledByRewarded), "must be from 1 to 100");
        ContentException.Require(IsStep(PercentageFilledByIAP), nameof(PercentageFilledByIAP), "must be from 1 to 100");
    }

    static bool IsStep(int step) => step is > 0 and <= Full;
}
