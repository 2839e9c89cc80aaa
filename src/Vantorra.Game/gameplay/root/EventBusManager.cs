/*
 * Gives listeners one place to reach the channels. The shop's channels are passed on from
 * ShopEvents, so registering here or there reaches the same channel, while the others are created
 * with this component and belong to it. Listeners that outlive their use have to unregister, above
 * all from the shared shop channels.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The game's event channels. Listeners register and unregister themselves.</summary>
public sealed class EventBusManager : Component
{
    public ShopCollectionEventBus OnCollectionUpdated => ShopEvents.CollectionUpdated;

    public ShopCategoryEventBus OnCategoryUpdated => ShopEvents.CategoryUpdated;

    public ShopItemEventBus OnItemUpdated => ShopEvents.ItemUpdated;

    public ShopItemEventBus OnItemSelected => ShopEvents.ItemSelected;

    public AEventBus<List<ShopItem?>> OnBlackMarketUpdated => ShopEvents.BlackMarketUpdated;

    public BoolEventBus OnFreeCoinsUpdated { get; } = new();

    public VoidEventBus OnSkipTicketsUpdated { get; } = new();

    public PlayerControllerEventBus OnPlayerSpawn { get; } = new();

    public PlayerControllerEventBus OnPlayerDie { get; } = new();

    /// <summary>Tells whether the finish was forced.</summary>
    public BoolEventBus OnPlayerFinish { get; } = new();

    /// <summary>
    /// PlayerZoreController raises this once the target is attached. The grapple mode's rope
    /// overrides Grab and UnGrab without raising either rope channel, so listeners hear nothing
    /// from it.
    /// </summary>
    public TargetEventBus OnPlayerGrab { get; } = new();

    public TargetEventBus OnPlayerUnGrab { get; } = new();

    public Collision2DEventBus OnPlayerCollide { get; } = new();

    /// <summary>Tells how many ghosts have finished so far.</summary>
    public IntEventBus OnGhostFinish { get; } = new();

    public VoidEventBus OnTrophyRoadFilled { get; } = new();

    public VoidEventBus OnLaunchNextDay { get; } = new();

    /// <summary>
    /// This and the next two are also gathered in PachinkoFinishes; a channel for another kind of
    /// bucket has to be added there too.
    /// </summary>
    public PachinkoRewardEventBus OnPachinkoPlayerFinishSkinReward { get; } = new();

    public PachinkoRewardEventBus OnPachinkoPlayerFinishCoinReward { get; } = new();

    public PachinkoRewardEventBus OnPachinkoPlayerFinishXpReward { get; } = new();

    /// <summary>For those who listen to every kind of bucket.</summary>
    public PachinkoRewardEventBus[] PachinkoFinishes =>
        [OnPachinkoPlayerFinishSkinReward, OnPachinkoPlayerFinishCoinReward, OnPachinkoPlayerFinishXpReward];

    public PachinkoRewardEndGameEventBus OnPachinkoRewardAnimationTrigger { get; } = new();

    public XpUpdatedEventBus OnXpUpdated { get; } = new();
}
