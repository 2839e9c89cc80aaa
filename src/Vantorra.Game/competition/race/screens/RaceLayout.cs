/*
 * Builds the race's two screens in code and connects them to the components that run them. Hud and
 * EndScreen create their component first, and Out then stores labels, pictures and buttons in its
 * fields while the tree is built. Texts and pictures that depend on the result start empty, since
 * RaceInGameUIManager and RaceEndGameUIManager fill them at run time.
 */
namespace Vantorra.Game.Competition;

/// <summary>The race's HUD and end screen.</summary>
public static class RaceLayout
{
    const float ButtonWidth = 680;
    const float ButtonHeight = 168;

    public static SceneObject Hud()
    {
        var hud = new RaceInGameUIManager();
        var names = Kit.Title("", 52).Aligned(Anchor.TopLeft).Out(out hud.racePlayerFinishedText);
        // The HUD hides this plate in its first frame and shows it with the first line it appends,
        // so it does not stand empty before someone finishes.
        hud.finishList = Kit.Column(
            8,
            Kit.Row(12, Kit.Picture("icons/flag", 48), Kit.Title("Finished", TextSize.Small, Palette.Muted)),
            names)
            .Aligned(Anchor.TopLeft)
            .Padded(new Insets(32, 24))
            .With(new Box { Color = Palette.Ink.WithAlpha(0.6f), Radius = 36 }, new PopIn())
            .Named("Finish List")
            .At(Anchor.TopLeft, Kit.Margin, -232);
        return HudLayout.Build(hud, Kit.Title("Race", TextSize.Body), isNumbered: false, hud.finishList, HudLayout.Review(1, judgesSwings: false));
    }

    public static SceneObject EndScreen()
    {
        // The sprites are in order of place, and places past the end take the last one: 3rd gets
        // medal-3, 5th gets the flag.
        var screen = new RaceEndGameUIManager
        {
            positionSprites = [Art.Get("icons/medal-1"), Art.Get("icons/medal-2"), Art.Get("icons/medal-3"), Art.Get("icons/flag")],
            skinAnimator = new Animator { UnscaledTime = true },
        };
        var dancer = Kit.Frame(560, 560, Kit.Picture((Sprite?)null, 560).With(screen.skinAnimator).Out(out screen.skinImg));
        var place = Kit.Row(Kit.Picture((Sprite?)null, 232).Out(out screen.positionImg), Kit.Title("", 200).Out(out screen.positionText));
        var outrun = Kit.Text("Race over: the others have all finished", TextSize.Body, Palette.Cream).Out(out screen.raceOverText);
        var celebration = EndScreenLayout.Celebration(dancer);
        // The lookup goes by name, so the child that Celebration makes must stay called
        // "Confetti". The screen's Init shows either this or raceOverText.
        screen.confetti = celebration.Transform.FindChild("Confetti")!.SceneObject;
        var coins = Kit.Pill("icons/coin", "", 112).Out(out screen.earnedSkinCoinsText);
        var trophies = Kit.Pill("icons/trophy", "", 112).Out(out screen.earnedTrophiesText);
        // The coins for the place fly from this pill, and the claimed ones from the claim button.
        screen.earnSkinCoinsTransform = coins.RectTransform;

        return Kit.Group(
            "Race End Screen",
            Kit.Shade(),
            celebration.Stretched(0, -48, 0, 48),
            place.CenteredAt(Anchor.Top, y: -368).With(new PopIn { From = 0 }),
            outrun.CenteredAt(Anchor.Top, y: -536).With(new PopIn { From = 0, Delay = 0.3f }),
            Kit.Row(32, trophies, coins).CenteredAt(Anchor.Bottom, y: 504),
            Buttons(screen).CenteredAt(Anchor.Bottom, y: 240).With(new PopIn())).With(screen);
    }

    static SceneObject Buttons(RaceEndGameUIManager screen)
    {
        // The icon is chosen once, when the screen is built, while WatchRewarded checks the
        // tickets again at the press.
        string price = screen.skipTickets.HasEnough(1) ? "icons/skip-ticket" : "icons/gift";
        var claim = Kit.Button("", Palette.Gold, screen.WatchRewarded, price, ButtonWidth, ButtonHeight)
            .Named("Multiply Coins")
            .Out(out screen.rewardedButton)
            .Out(out screen.multiplierText);
        var onward = Kit.Button("No thanks", Palette.Confirm, screen.GoHome, "icons/home", ButtonWidth, ButtonHeight)
            .Named("Home")
            .Out(out screen.noThanksButton)
            .Out(out screen.noThanksText);
        screen.rewardedSkinCoinsTransform = claim.RectTransform;

        // The two buttons share the space of one, because they take turns: UpdateUI shows the
        // claim, and OnRewardedWatched swaps it for the other, then labelled "Continue".
        return Kit.Column(
            Kit.Frame(ButtonWidth, ButtonHeight, claim, onward),
            Kit.Button("Tournament", Palette.Neutral, screen.GoToTournament, "icons/trophy", ButtonWidth, 136).Named("Next"));
    }
}
