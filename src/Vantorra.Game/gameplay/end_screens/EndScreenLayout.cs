/*
 * Assembles the end screens from Kit parts and ties each to its manager component. Normal, Grapple
 * and Challenge share Level, which lays out banner, dancer, rank button and ways on; Seasonal
 * composes its own. The Out calls hand the created labels and images to the manager's fields, so a
 * screen must be built here before its Init fills them. Celebration and Buttons serve both kinds.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The screens after a level. They stand in front of the empty world.</summary>
public static class EndScreenLayout
{
    /// <summary>
    /// The width equals two side buttons of 328 plus 24 between them.
    /// </summary>
    const float MainButtonWidth = 680;
    const float MainButtonHeight = 184;

    /// <summary>
    /// The main button stands above the place of the popups' way on, and the lesser ones below it, so that a player
    /// who taps on through the rewards at one spot does not start the next level unawares.
    /// </summary>
    const float MainButtonY = 560;
    /// <summary>
    /// With the heights used here, the lesser buttons reach up to 140 + 64 = 204 and the main one
    /// starts at 560 - 92 = 468, which leaves 264 free between them.
    /// </summary>
    const float LesserButtonsY = 140;

    /// <summary>The scene rises with the main button.</summary>
    const float CelebrationLift = 120;

    public static SceneObject Normal() => Level(new NormalEndGameUIManager());

    public static SceneObject Grapple() => Level(new GrappleEndGameUIManager());

    /// <summary>
    /// Both buttons are built and stacked in one column in the main button's place. SetupUI then
    /// activates just one of them, so both fields must be assigned before it runs.
    /// </summary>
    public static SceneObject Challenge()
    {
        var screen = new ChallengeEndGameUIManager();
        screen.playButton = Next(screen);
        // The label starts empty and gets its text from SetupUI when the next challenge is locked.
        // A tap leads to the road's entry for the mode rather than to a level.
        screen.playButtonLockedButton = Kit.Button(
            "",
            Palette.Experience,
            () => RoadToMode.Open(GameModeType.Challenge),
            "icons/lock",
            MainButtonWidth,
            152)
            .Named("Reach Rank")
            .Out(out screen.playButtonLockedText);

        // The level's own XP can reach the rank that opens the next challenge.
        return Level(screen, Kit.Column(screen.playButton, screen.playButtonLockedButton)).With(new WhenPopupsAreGone(screen.SetupUI));
    }

    /// <summary>
    /// Sky, icon and dancer start without a picture, since they depend on the running event; the
    /// manager's Init supplies them.
    /// </summary>
    public static SceneObject Seasonal()
    {
        var screen = new SeasonalEndGameUIManager
        {
            easterBackground = Art.Get("modes/easter-sky"),
            valentineBackground = Art.Get("modes/valentine-sky"),
            victorySkinAnimator = new Animator(),
            victorySkinDropShadowAnimator = new Animator(),
        };
        // The shadow comes first so that it lies behind the dancer, shifted by 16 and -20. It has
        // an animator of its own, which the manager gives the same controller as the dancer's, so
        // that both show the same dance.
        var dancer = Kit.Frame(560, 560,
            Kit.Picture((Sprite?)null, 560, Palette.Ink.WithAlpha(0.3f))
                .CenteredAt(Anchor.Center, 16, -20)
                .With(screen.victorySkinDropShadowAnimator),
            Kit.Picture((Sprite?)null, 560).With(screen.victorySkinAnimator).Out(out screen.skinImg));
        // Children are drawn in this order, so the sky must stay first or it would cover the rest.
        // The home button uses GoToHome, which only opens the page, as Init has already unloaded
        // the level.
        return Kit.Group(
            "End Screen",
            SceneObject.Element("Sky", screen.background = new Image()).Stretched(),
            Celebration(dancer, CelebrationLift),
            Kit.Column(Kit.Picture((Sprite?)null, 176).Out(out screen.seasonalIcon), Kit.Ribbon("New skin!", Palette.Gold))
                .CenteredAt(Anchor.Top, y: -380)
                .With(new PopIn()),
            Buttons(
                Kit.Button("Equip it!", Palette.Confirm, screen.EquipNow, "icons/skins", MainButtonWidth, MainButtonHeight),
                HomeButton(screen.GoToHome),
                SideButton("Event", "icons/gift", screen.GoToSeasonalPage))).With(screen);
    }

    /// <summary>A dancer on an island, before turning light and under confetti.</summary>
    public static SceneObject Celebration(SceneObject dancer, float lift = 0) => Kit.Group(
        "Celebration",
        Kit.Rays(1200, Palette.Cream.WithAlpha(0.35f)).CenteredAt(Anchor.Center, y: 40 + lift),
        Kit.Picture("world/landing-pad", 330).CenteredAt(Anchor.Center, y: -295 + lift),
        dancer.CenteredAt(Anchor.Center, y: 84 + lift).With(new PopIn { From = 0 }),
        SceneObject.Element("Confetti", new ParticleGraphic(Confetti())).CenteredAt(Anchor.Center, y: 100 + lift));

    /// <summary>
    /// A caller may pass its own main button, as the challenge does with its column; otherwise the
    /// plain Next button is used. The title is empty until the manager's ShowBanner writes to
    /// endText.
    /// </summary>
    static SceneObject Level(ALevelEndGameUIManager screen, SceneObject? next = null) => Kit.Group(
        "End Screen",
        Kit.Shade(),
        Celebration(SkinPortraitLayout.Build(560), CelebrationLift),
        Kit.Title("", 104).CenteredAt(Anchor.Top, y: -400).With(new PopIn { From = 0 }).Out(out screen.endText),
        RankButtonLayout.Build().At(Anchor.TopLeft, Kit.Margin - 8, -16),
        Buttons(next ?? Next(screen), HomeButton(screen.GoHome), CollectionButton(screen))).With(screen);

    /// <summary>
    /// Expects one main element and two lesser ones, and pops them in together as one group.
    /// </summary>
    static SceneObject Buttons(SceneObject main, SceneObject left, SceneObject right) => Kit.Group(
        "Buttons",
        main.CenteredAt(Anchor.Bottom, y: MainButtonY),
        Kit.Row(left, right).CenteredAt(Anchor.Bottom, y: LesserButtonsY)).Stretched().With(new PopIn());

    /// <summary>
    /// Loading the next level is left to the manager, so this button suits each mode that uses it.
    /// </summary>
    static SceneObject Next(AEndGameUIManager screen) =>
        Kit.Button("Next", Palette.Confirm, screen.GoToNextLevel, "icons/play", MainButtonWidth, MainButtonHeight);

    /// <summary>
    /// Takes the action from outside because the seasonal screen goes home by another method than
    /// the others.
    /// </summary>
    static SceneObject HomeButton(Action onClick) => SideButton("Home", "icons/home", onClick);

    static SceneObject SideButton(string text, string icon, Action onClick) => Kit.Button(text, Palette.Quiet, onClick, icon, 328, 128);

    /// <summary>
    /// The button pulses and carries a badge to draw the player to new skins. Both components are
    /// given the same count, so the pulse and the badge cannot be fed from different numbers.
    /// </summary>
    static SceneObject CollectionButton(AEndGameUIManager screen)
    {
        // The two states are driven by the Bounce flag: true plays the pulse, false the rest clip,
        // which is needed to leave the pulse again.
        var animator = new Animator
        {
            Controller = new AnimatorController()
                .OnBool(CollectionButtonAnimator.Bounce, true, AttentionClips.Pulse(0.06f))
                .OnBool(CollectionButtonAnimator.Bounce, false, AttentionClips.Rest()),
        };
        var badge = Kit.Badge().CenteredAt(Anchor.TopRight, -12, -8);
        return SideButton("Skins", "icons/skins", screen.GoToShopAndScrollIfNeeded).Holding(badge).With(
            animator,
            new CollectionButtonAnimator { _animator = animator, calculateNotificationCountCallback = CountNewItems },
            new NotificationDotManager { holder = badge, calculateNotificationCountCallback = CountNewItems });

        // Static, so it captures nothing from the screen and asks the shop anew at each call.
        static int CountNewItems() => ShopController.Instance.GetSkinsNotificationCount();
    }

    /// <summary>
    /// Makes new settings for each screen. The 70 pieces differ through the ranges for lifetime,
    /// speed, size and turn, while negative gravity on Y and the drag bring them down.
    /// </summary>
    static ParticleSettings Confetti() => new()
    {
        Sprites = [Art.Get("world/confetti")],
        Colors = [Palette.Gold, Palette.Confirm, Palette.Close, Palette.Neutral, Palette.Cream],
        Burst = 70,
        Spread = 110,
        Lifetime = new(2, 3.2f),
        Speed = new(700, 2200),
        Size = new(24, 40),
        Rotation = new(0, 360),
        Spin = new(-360, 360),
        Gravity = new(0, -900),
        Drag = 2,
    };
}
