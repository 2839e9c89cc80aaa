/*
 * Fills the grapple end screen in Init: banner first, then the level's unlocks or an incentive,
 * and the level's XP last.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The end of a grapple level.</summary>
public sealed class GrappleEndGameUIManager : ALevelEndGameUIManager
{
    public IntShopItemEventBusResult grappleFinishedEvent = ShopEvents.GrappleProgress;

    public override void Init()
    {
        ShowBanner("Grapple stage");
        UnlockOrShowIncentive(RewardsFrom(grappleFinishedEvent));
        AddLevelXP();
    }
}
