namespace Vantorra.Game.Progression;

/// <summary>Now and then offers the roulette as the screens after a level close.</summary>
public sealed class IncentiveManager : Component
{
    const string Location = "incentive popup";

    /// <summary>Set as a level ends, and cleared by the screens that are reward enough.</summary>
    public bool showIncentivePopup = true;

    public IncentiveCondition incentiveCondition = IncentiveCondition.Load();

    public static bool ShowIncentivePopup(GameModeType gameModeType) =>
        gameModeType is GameModeType.Normal or GameModeType.Challenge or GameModeType.Race or GameModeType.MechanicalGrapple;

    public void ShowIncentiveOrNot()
    {
        if (showIncentivePopup && incentiveCondition.GetRandomIncentive() is { } kind)
            ShowRandomIncentivePopup(kind);
    }

    public void ShowRandomIncentivePopup(Incentive kind)
    {
        if (!incentiveCondition.ShouldDisplayIncentiveNow() || kind != Incentive.Roulette)
            return;
        incentiveCondition.MarkRouletteSeen();
        UIFlowManager.Instance.OpenCustomPopup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, Location);
    }
}
