namespace Vantorra.Game.Gameplay;

/// <summary>The HUDs of the modes, and the parts of which they are made.</summary>
public static class HudLayout
{
    const int CoachedLevels = 3;
    const float BarWidth = 520;
    const float MarkerSize = 96;
    const float SkipWidth = 176;
    const float SkipHeight = 112;

    public static SceneObject Normal() =>
        Build(new InGameUIManager(), LevelTitle(new()), isNumbered: true, Hint(CoachedLevels), Review(CoachedLevels + 1));

    public static SceneObject Challenge() =>
        Build(new InGameUIManager(), LevelTitle(new() { forceChallenge = true }), isNumbered: true, Review(1, judgesSwings: false));

    public static SceneObject Grapple() =>
        Build(new InGameUIManager(), LevelTitle(new() { forceGrapple = true }), isNumbered: true, Hint(1), Review(2, judgesSwings: false, isPulled: true));

    public static SceneObject Seasonal() =>
        Build(new SeasonalEventInGameUIManager(), LevelTitle(new()), isNumbered: false, Review(1, judgesSwings: false));

    /// <summary>
    /// Builds the common parts and sets them on <paramref name="hud"/>. The extras lie over the bar and under the pause menu.
    /// </summary>
    /// <param name="isNumbered">The bar leads from this level's number to the next one's, not from the start to a flag.</param>
    public static SceneObject Build(InGameUIManager hud, SceneObject? title, bool isNumbered, params IEnumerable<SceneObject?> extras) =>
        Assemble(hud, Progress(hud, isNumbered), title, extras);

    /// <summary>For a mode that has no course to measure.</summary>
    public static SceneObject WithoutBar(InGameUIManager hud, params IEnumerable<SceneObject?> extras) => Assemble(hud, null, null, extras);

    static SceneObject Assemble(InGameUIManager hud, SceneObject? progress, SceneObject? title, IEnumerable<SceneObject?> extras) =>
        Kit.Group(
            "HUD",
            progress?.CenteredAt(Anchor.Top, y: -104),
            title?.CenteredAt(Anchor.Top, y: -176),
            Kit.IconButton("Pause", "icons/pause", Palette.Quiet, hud.Pause, 112)
                .At(Anchor.TopLeft, Kit.Margin, -48)
                .Out(out hud.pauseButton),
            Skip(hud).At(Anchor.TopRight, -Kit.Margin, -48),
            Kit.Title("", 104, Palette.Gold)
                .CenteredAt(Anchor.Top, y: -440)
                .With(new PopIn { From = 0 })
                .Out(out hud.levelClearedText)
                .Inactive(),
            Kit.Group("Extras", extras),
            FallWord.Build(title),
            PauseMenu(hud).Out(out hud.pauseMenu).Inactive()).With(hud);

    /// <summary>Seasonal levels go by the day and have no number.</summary>
    static SceneObject LevelTitle(LevelNumberTextInit number) =>
        Kit.Title("", TextSize.Body)
            .With(number, new GraphicDisabledByGameMode { gameModes = [GameModeType.EasterEvent, GameModeType.ValentineDay] });

    static SceneObject Progress(InGameUIManager hud, bool isNumbered)
    {
        var start = isNumbered ? Number(new()) : Kit.Picture("icons/star", 60);
        var end = isNumbered ? Number(new() { offset = 1, showMaxLevelReached = true }) : Kit.Picture("icons/flag", 60);
        return Kit.Frame(BarWidth + MarkerSize, MarkerSize,
            Kit.Bar(BarWidth - MarkerSize + 40, 48, Palette.Confirm, out hud.progressBar),
            Marker(Palette.Confirm, start).At(Anchor.Left, MarkerSize / 2 - 40),
            Marker(Palette.Card, end).At(Anchor.Right, 40 - MarkerSize / 2)).Named("Progress");

        static SceneObject Number(TextLevelSetter setter) => Kit.Title("", TextSize.Body).Stretched(10).With(setter);
    }

    static SceneObject Marker(Color color, SceneObject content) =>
        SceneObject.Element(
            "Marker",
            new Box { Color = color, Radius = Box.Round, OutlineColor = Palette.Ink, OutlineWidth = Kit.OutlineWidth })
            .Sized(MarkerSize, MarkerSize)
            .Holding(content);

    /// <summary>
    /// The skip stands in the top corner across from the pause, out of the field where a finger presses to swing. It comes
    /// with a fall, where the field was a moment before, so it takes no press that begins in its first half second; being a
    /// button, it gives that press no lantern either.
    /// </summary>
    static SceneObject Skip(InGameUIManager hud)
    {
        var appear = new AnimationClip("Appear", 0.35f, (animator, t) => animator.Transform.SetScale(Ease.OutBack(t)));
        var button = Kit.Button("Skip", Palette.Gold, hud.SkipLevel, "icons/skip", SkipWidth, SkipHeight)
            .Out(out hud.skipButton)
            .Out(out hud.skipButtonBG);
        hud.skipButtonImage = hud.skipButtonBG.Icon!;
        hud.skipCrownSprite = hud.skipButtonImage.Sprite;
        hud.skipCrownAnimator = new AnimatorController().OnBool(InGameUIManager.ShowParameter, true, appear);
        hud.skipButtonAnimator = new Animator();
        hud.skipGuard = new PressGuard();
        return Kit.Frame(SkipWidth, SkipHeight, button).Named("Skip Offer").With(hud.skipButtonAnimator, hud.skipGuard).Inactive();
    }

    static SceneObject PauseMenu(InGameUIManager hud)
    {
        var dim = Kit.Shape(Palette.Dim).With(new Surround()).Stretched().Out(out Box shade);
        shade.BlocksPointer = true;
        var dialog = Kit.Dialog("Paused", null,
            SkinPortraitLayout.Build(320),
            Kit.Button("Resume", Palette.Confirm, hud.UnPause, "icons/play", 640, 168),
            Kit.Button("Home", Palette.Quiet, hud.GoToHome, "icons/home", 640, 136));
        return Kit.Group("Pause Menu", dim, dialog.With(new PopIn()));
    }

    /// <summary>
    /// A word on what went wrong with a swing, or on how to get going, where the hint was: in the middle of the foot of
    /// the view, under the mushrooms' caps.
    /// </summary>
    public static SceneObject Review(int firstLevel, bool judgesSwings = true, bool isPulled = false)
    {
        var pill = Kit.Frame(656, 152,
            Kit.Shape(Palette.Ink.WithAlpha(0.92f), Box.Round).Stretched().Out(out Box backing),
            Kit.Title("", 52, Palette.Gold).Stretched(24, 12, 24, 76).Out(out Label title),
            Kit.Title("", 34, Palette.Cream).Stretched(24, 80, 24, 14).Out(out Label advice));
        return Kit.Group("Swing Review", pill.At(Anchor.Bottom, y: 16).With(new PopIn()).Inactive()).With(new SwingReview
        {
            pill = pill,
            backing = backing,
            title = title,
            advice = advice,
            firstLevel = firstLevel,
            judgesSwings = judgesSwings,
            isPulled = isPulled,
        });
    }

    /// <summary>
    /// The hint hugs the middle of the foot of the view, under the mushrooms' caps and the landing pad, where nothing is
    /// played.
    /// </summary>
    static SceneObject Hint(int lastLevel)
    {
        var hand = Kit.Picture("icons/hand", 80);
        var hint = Kit.Frame(480, 96,
            Kit.Shape(Palette.Ink.WithAlpha(0.92f), Box.Round).Stretched(),
            Kit.Frame(
                80,
                80,
                Kit.Shape(Palette.Cream, Box.Round).Sized(88, 88).CenteredAt(Anchor.Center, -8, 24).Out(out Box ripple),
                hand)
                .At(Anchor.Left, 16),
            Kit.Title(Tutorials.HoldCaption, 44)
                .Stretched(112, 0, 24, 0)
                .With(new PopIn { From = 0.85f, PlayOnEnable = false })
                .Out(out Label caption)
                .Out(out PopIn pop));
        return Kit.Group("Hint", hint.At(Anchor.Bottom, y: 16).With(new PopIn { PlayOnEnable = false })).With(new Tutorials
        {
            tutoHand = hint,
            hand = hand.RectTransform,
            ripple = ripple,
            caption = caption,
            captionPop = pop,
            lastLevel = lastLevel,
        });
    }
}
