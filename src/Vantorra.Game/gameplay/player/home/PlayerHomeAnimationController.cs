/*
 * Applies the trail on creation and then listens to the shop's selections until it is destroyed,
 * renewing just the part that was selected: skin, rope or trail.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Dresses the home figure anew whenever the player selects another item.</summary>
public sealed class PlayerHomeAnimationController : PlayerAnimationController
{
    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateTrail();
        ShopEvents.ItemSelected.Register(OnItemSelected);
    }

    /// <summary>
    /// Pairs with OnCreated; the channel is shared, and would otherwise keep calling a destroyed
    /// figure.
    /// </summary>
    protected override void OnDestroyed() => ShopEvents.ItemSelected.Unregister(OnItemSelected);

    void UpdateTrail() => SceneObject.Require<PlayerTrail>().UpdateTrail();

    void OnItemSelected(ShopItem item)
    {
        switch (item)
        {
            case ShopItemSkin:
                UpdateSkin();
                break;
            case ShopItemRope:
                UpdateRope();
                break;
            case ShopItemTrail:
                UpdateTrail();
                break;
        }
    }
}
