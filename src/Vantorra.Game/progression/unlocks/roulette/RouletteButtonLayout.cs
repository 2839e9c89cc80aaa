/*
 * Builds the widget that shows the price of a spin and opens the roulette popup. The manager comes
 * first, because the badge's callback, the price label and the tap are all bound to it.
 */
namespace Vantorra.Game.Progression;

/// <summary>The home page's roulette button, over the coins saved towards a spin.</summary>
public static class RouletteButtonLayout
{
    public static SceneObject Build()
    {
        var manager = new MainRouletteButtonManager();
        var dot = Kit.Badge(size: 48).CenteredAt(Anchor.TopRight, -28, -28).Inactive();
        // The count is only 1 or 0: it tells that a spin is affordable, not how many.
        manager.notifManager = new NotificationDotManager
        {
            holder = dot,
            calculateNotificationCountCallback = () => manager.HasEnoughCoins() ? 1 : 0,
        };
        var wheel = Kit.Picture("icons/roulette", 128).With(new IdleMotion { SwayDegrees = 5 });
        return HomePageLayout.Widget("Roulette", wheel, Kit.Title("", 32, Palette.Gold).Out(out manager.priceText), manager.OpenPopup)
            .Holding(dot)
            .With(manager.notifManager, manager);
    }
}
