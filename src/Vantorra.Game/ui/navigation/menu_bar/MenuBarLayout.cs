/*
 * Builds the menu bar as a tree of scene objects and wires its components together. Build makes
 * the five tabs, lays them in a row over an ink ground and adds the MenuBar that steers them. Each
 * tab comes from Tab, which passes the parts it makes to a MenuBarTab; that component fills in the
 * texts and moves the parts later. An adapter beside it decides what a tap does.
 */
namespace Vantorra.Game.UI;

/// <summary>The five tabs at the foot of the menu pages.</summary>
public static class MenuBarLayout
{
    /// <summary>The room that a page with the bar keeps free at its foot. The selected tab rises a little over it.</summary>
    public const float Height = 176;

    /// <summary>
    /// Each name serves as the tab's object name and as its visible caption. Collection also
    /// decides which tab gets the new items dot, here and in MenuBarTab.
    /// </summary>
    public const string Shop = "Shop";
    public const string Collection = "Collection";
    public const string Home = "Home";
    public const string Modes = "Modes";
    public const string Tournament = "Tournament";

    /// <summary>
    /// The divisor must match the number of tabs in Build, which stand in a row without gaps.
    /// </summary>
    const float TabWidth = Screen.DesignWidth / 5f;

    /// <summary>The tabs' lower corners lie under the screen's edge.</summary>
    const float Overhang = 48;

    static readonly UiWiggleParams BadgeWiggle = new(Wiggles: 4, DelayBetweenWiggles: 2.5f, WiggleStartAngle: 24);
    static readonly UiBounceParams BadgeBounce = new(BounceLength: 0.3f, Bounces: 2, DelayBetweenBounces: 2, BounceStartIncrease: 0.2f);

    public static SceneObject Build()
    {
        // Made before the row because two places need the same object: the shop tab holds it as a
        // child, and MenuBarTabShop switches it on and off.
        var freeCoins = Kit.Badge()
            .CenteredAt(Anchor.TopRight, -4, -16)
            .With(new UiWiggle { StartWhenEnabled = true, Params = BadgeWiggle });
        var group = new CanvasGroup();
        var tabs = Kit.Row(0,
            Tab(Shop, "icons/market", freeCoins).With(new MenuBarTabShop { freeNotification = freeCoins }),
            Tab(Collection, "icons/skins").With(new MenuBarTabCollection()),
            Tab(Home, "icons/tab-home").With(new MenuBarTabHome()),
            Tab(Modes, "icons/tab-modes").With(new MenuBarTabModes()),
            TournamentHomeLayout.Tab(Tab(Tournament, "icons/trophy")));
        // The same group is attached as a component and handed to MenuBar, whose changes to it
        // therefore act on the whole bar.
        return Kit.Frame(Screen.DesignWidth, Height, Kit.Shape(Palette.Ink).Stretched(0, 24, 0, 0), tabs.Stretched())
            .Named("Menu Bar")
            .At(Anchor.Bottom)
            .With(group, new MenuBar { group = group });
    }

    static SceneObject Tab(string name, string icon, SceneObject? badge = null)
    {
        var ground = new Image { Mode = ImageMode.Sliced };
        var glow = new Image { Sprite = Art.Get("ui/tab-selected"), Mode = ImageMode.Sliced };
        var pivot = SceneObject.Element("Ground", ground).Stretched(0, 0, 0, -Overhang).Holding(SceneObject.Element("Selected", glow)
            .Stretched());
        // MenuBarTab requires a dot, so each tab gets this group, but it has content only for
        // Collection.
        var dot = Kit.Group("Dot", name == Collection ? NewItemsDot() : null);
        var picture = Kit.Picture(icon, 112).Out(out Image image);
        // Icon, dot and badge share one frame because MenuBarTab moves that frame as its imageRt,
        // so they rise together.
        var lifted = Kit.Frame(112, 112, picture, dot, badge);
        var tab = Kit.Frame(TabWidth, Height,
            pivot,
            lifted,
            Kit.Title("", 32).Sized(TabWidth - 16, 48).At(Anchor.Bottom, y: 20).Out(out Label caption),
            Kit.Title("", TextSize.Smallest, Palette.Muted).At(Anchor.Bottom, y: 4).Out(out Label locked));
        return tab.Named(name).With(new Button(), new MenuBarTab
        {
            tabName = name,
            lockedMessage = "Locked",
            backgroundSprite = Art.Get("ui/tab"),
            backgroundLockedSprite = Art.Get("ui/tab-locked"),
            iconSprite = Art.Get(icon),
            iconLockedSprite = Art.Get("icons/lock"),
            pivot = pivot.RectTransform,
            imageRt = lifted.RectTransform,
            tabBg = ground,
            tabImage = image,
            selectedOverlay = glow,
            tabText = caption,
            lockedText = locked,
            dot = dot,
        });
    }

    static SceneObject NewItemsDot()
    {
        var badge = Kit.Badge()
            .CenteredAt(Anchor.TopRight, 0, -16)
            .With(new UiBounce { StartWhenEnabled = true, Params = BadgeBounce })
            .Out(out Label count)
            .Inactive();
        // One helper is both attached to the object and asked for the count, so it needs a
        // variable of its own.
        var newItems = new ShopButtonNotificationHelper();
        return Kit.Group("New Items", badge).With(newItems, new NotificationDotManager
        {
            holder = badge,
            countText = count,
            shouldSetText = true,
            calculateNotificationCountCallback = newItems.GetSkinsNotificationCount,
        });
    }
}
