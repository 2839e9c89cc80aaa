/*
 * Builds a card for each kind of mode: a common frame from Card, overlaid with the marks for its
 * possible states. The marks come back through out parameters and go to a button component, which
 * later switches them on and off and fills in their labels. Tapping goes to that component, except
 * on the normal mode's card, which has no lock and starts play directly.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The cards of the modes page.</summary>
public static class ModeButtonLayout
{
    const float Width = 1000;
    const float Height = 232;
    /// <summary>
    /// A square icon of 168 centred at 120 ends at 204, which leaves 28 before the text.
    /// </summary>
    const float TextLeft = 232;

    /// <summary>
    /// A mode without an arm of its own gets the seasonal card, which takes the item's Id for the
    /// event.
    /// </summary>
    public static SceneObject Build(GameModeItem item) => item.Mode switch
    {
        GameModeType.Normal => Always(item),
        GameModeType.Challenge => Challenge(item),
        GameModeType.MechanicalGrapple => Locking(item, button => button.OnClick(), new LevelNumberTextInit { forceGrapple = true }),
        GameModeType.Pachinko => Locking(item, _ => UIFlowManager.Instance.OpenCustomPage(UIPage.PachinkoPage)),
        GameModeType.Race => Locking(item, _ => GameManager.Instance.uiManager.GoToTournament()),
        _ => Seasonal(item),
    };

    static SceneObject Always(GameModeItem item)
    {
        var card = Card(item, PlayMark(new LevelNumberTextInit()));
        return Kit.Tappable(card, card.Require<GameModeItemUI>().OnClick);
    }

    /// <summary>
    /// The card's GameModeItemUI is passed to enter, so a mode can start a level through it, as the
    /// grapple does, or ignore it and open a page of its own, as Pachinko and the race do.
    /// </summary>
    static SceneObject Locking(GameModeItem item, Action<GameModeItemUI> enter, LevelNumberTextInit? level = null)
    {
        var card = Card(item, PlayMark(level).Out(out SceneObject play), Lock("Locked", out var locked, out var rank));
        // The animator starts disabled. The same instance is given to the button and added to the
        // card below, so the button controls the one that is really there.
        var button = new LockingModeButton
        {
            mode = item.Mode,
            animator = new Animator { Enabled = false, Controller = new AnimatorController(AttentionClips.Pulse(0.04f)) },
            modeLocked = locked,
            modeUnlocked = play,
            lockedText = rank,
            enter = () => enter(card.Require<GameModeItemUI>()),
        };
        return Kit.Tappable(card.With(button.animator, button), button.OnClick);
    }

    static SceneObject Challenge(GameModeItem item)
    {
        // Everything but the first lock sits in the Open group, so one switch hides it while the
        // mode is locked; within the group the button still switches each part by itself.
        var card = Card(item,
            Kit.Group("Open",
                PlayMark(new LevelNumberTextInit { forceChallenge = true, addPrefix = false }).Out(out SceneObject play),
                Lock("More to come", out var relocked, out var nextRank),
                DoneMark().Out(out SceneObject finished),
                Count().Out(out Label count)).Out(out SceneObject open),
            Lock("Locked", out var locked, out var firstRank));
        var button = new ChallengeModeButtonAnimator
        {
            mode = item.Mode,
            challengeModeLocked = locked,
            challengeModeFinished = finished,
            challengeModeReLocked = relocked,
            challengeModeImage = open,
            playMark = play,
            challengeHomeLockedLevelText = firstRank,
            challengeHomeReLockedText = nextRank,
            challengeHomeCompleteStageText = count,
        };
        return Kit.Tappable(card.With(button), button.OnClick);
    }

    static SceneObject Seasonal(GameModeItem item)
    {
        // The count is inside the Finished group and shows only with the check. The lock's label
        // is discarded, as its text stays the same.
        var card = Card(item,
            PlayMark(null).Out(out SceneObject play),
            Kit.Group("Finished", DoneMark(), Count().Out(out Label count)).Out(out SceneObject finished),
            Lock("Out of season", out var locked, out _, "icons/clock"));
        var button = new SeasonalEventModeButtonAnimator
        {
            mode = item.Mode,
            seasonalEvent = item.Id,
            _seasonalEventCollection = $"{ShopCategory.SKINS}-{item.Id}",
            modeLocked = locked,
            modeUnlocked = play,
            modeFinished = finished,
            completeStageText = count,
        };
        return Kit.Tappable(card.With(button), button.OnClick);
    }

    /// <summary>
    /// The states are added after the pictures and texts so that a lock's translucent sheet can
    /// cover them. The GameModeItemUI has no item yet: GameModeManager sets it once the button is
    /// instantiated.
    /// </summary>
    static SceneObject Card(GameModeItem item, params IEnumerable<SceneObject> states) => Kit.Frame(Width, Height,
            Kit.Picture(item.Background, Height),
            Kit.Picture(item.Image, 176, Palette.Ink.WithAlpha(0.16f)).CenteredAt(Anchor.Right, -290, 4),
            Kit.Picture(item.Icon, 168).CenteredAt(Anchor.Left, 120, 4),
            Kit.Title(item.DisplayName, 60).At(Anchor.TopLeft, TextLeft, -28),
            Kit.Paragraph(item.Description, 440, 34).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, TextLeft, -108))
        .Holding(states)
        .Named(item.DisplayName)
        .With(new GameModeItemUI());

    /// <summary>
    /// With a level caption the disc moves up from 4 to 28. Being 120 high it then reaches down to
    /// -32, and the caption, 48 high around -64, begins at -40, leaving a gap of 8.
    /// </summary>
    static SceneObject PlayMark(LevelNumberTextInit? level) => Kit.Group(
        "Playable",
        Disc(Palette.Confirm, "icons/play", level == null ? 4 : 28),
        level == null ? null : Caption(Kit.Title("", TextSize.Small).With(level)));

    /// <summary>Covers the play mark.</summary>
    static SceneObject DoneMark() => Disc(Palette.Gold, "icons/check", 4);

    /// <summary>
    /// Starts empty; the button that receives the label writes the numbers.
    /// </summary>
    static SceneObject Count() => Kit.Title("", TextSize.Small).At(Anchor.TopRight, -248, -36);

    /// <summary>
    /// Returns the group and also assigns it to the out parameter, so a caller can list the lock
    /// among a card's states and keep hold of it in one expression.
    /// </summary>
    static SceneObject Lock(string text, out SceneObject itself, out Label label, string icon = "icons/lock") => itself = Kit.Group(
        "Locked",
        Kit.Shape(Palette.Ink.WithAlpha(0.28f), 36).Stretched(),
        Disc(Palette.Well, icon, 28),
        Caption(Kit.Title(text, 32).Out(out label)));

    static SceneObject Caption(SceneObject text) => text.Sized(272, 48).CenteredAt(Anchor.Right, -152, -64);

    static SceneObject Disc(Color color, string icon, float y) =>
        Kit.Disc(120, color).CenteredAt(Anchor.Right, -152, y).Holding(Kit.Picture(icon, 72));
}
