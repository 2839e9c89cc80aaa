namespace Vantorra.Game.Competition;

/// <summary>The tournament page: the league and its prizes over the standings.</summary>
public static class TournamentPageLayout
{
    const float Width = Screen.DesignWidth - 2 * Kit.Margin;
    const float BannerHeight = 456;
    const float FooterHeight = MenuBarLayout.Height + 232;

    // The standings begin below the league's card, so that a row scrolled up is cut by the list's edge and never hides under the card.
    // With the footer they leave room for six whole rows.
    const float StandingsGap = 8;

    public static SceneObject Build()
    {
        var manager = new LeaderboardPageUIManager();
        var page = Kit.Page(
            UIPage.TournamentPage,
            Kit.Backdrop(),
            Kit.Title("Tournament").At(Anchor.TopLeft, Kit.Margin, -44),
            Standings(manager).Stretched(0, PageChrome.HeaderHeight + BannerHeight + StandingsGap, 0, FooterHeight),
            Banner(manager).At(Anchor.Top, y: -PageChrome.HeaderHeight),
            Footer(manager).At(Anchor.Bottom));
        page.Require<UIFlowElement>().ShownContent.Add(manager);
        return page;
    }

    static SceneObject Banner(LeaderboardPageUIManager page)
    {
        var prizes = Enumerable.Range(0, TournamentSettings.PodiumSize).Select(Prize).ToArray();
        page.prizeDisplayerUIs = [.. prizes.Select(prize => prize.GetInChildren<PrizeDisplayerUI>(includeInactive: true)!)];
        return Kit.Panel(Kit.Frame(Width + 24, BannerHeight)).Holding(
            Kit.Picture((Sprite?)null, 120).At(Anchor.TopLeft, 28, -20).Out(out page.leagueImg),
            Kit.Title("", TextSize.Heading).At(Anchor.TopLeft, 160, -24).Out(out page.leagueText),
            Kit.Text("", 32, Palette.Muted).At(Anchor.TopLeft, 160, -96).Out(out page.descriptionText),
            TournamentParts.Countdown(out page.timeLeftText).At(Anchor.TopRight, -32, -40),
            Kit.Row(20, prizes).At(Anchor.Bottom, y: 40));
    }

    static SceneObject Prize(int position) => Kit.Well(Kit.Frame(304, 264)).With(new Clip()).Holding(
        PrizeDisplayerLayout.Build(240),
        Kit.Picture($"icons/medal-{position + 1}", 80).At(Anchor.TopLeft, 4, -8));

    static SceneObject Standings(LeaderboardPageUIManager page)
    {
        page.playerCells = [.. Enumerable.Range(0, TournamentSettings.Load().RowCount)
            .Select(rank => new LeaderboardPlayerUI { playerId = rank, useRankAsId = true })];
        const float HalfGap = LeaderboardPageUIManager.RowGap / 2;
        var rows = page.playerCells.Select(cell => LeaderboardRowLayout.Build(cell, Width));
        var list = Kit.List(LeaderboardPageUIManager.RowGap, rows).Out(out page.scrollRect);

        // Half a gap at each end, so that the view's six rows fit whole at the top and at the foot of the list too.
        page.scrollRect.Content.SceneObject.Padded(new Insets(0, HalfGap, 0, HalfGap));
        return list;
    }

    static SceneObject Footer(LeaderboardPageUIManager page)
    {
        const float IconSize = 96;
        var withTicket = Kit.Row(
            Kit.Title("").Out(out page.playButtonText),
            page.oldTicketImage = Kit.Picture("icons/race-ticket", IconSize));
        var without = Kit.Row(
            Kit.Picture("icons/gift", IconSize),
            Kit.Title("").Out(out page.rewardedText),
            Kit.Picture("icons/race-ticket", IconSize));
        var play = Kit.Button(
            Palette.Confirm,
            640,
            160,
            page.OnButtonClick,
            page.ticketsPlayButtonHolder = withTicket.Stretched(),
            page.noTicketPlayButtonHolder = without.Stretched());

        // Wider than the screen, so that only the panel's upper edge shows.
        return Kit.Panel(Kit.Frame(Screen.DesignWidth + 128, FooterHeight))
            .Holding(play.Named("Race").At(Anchor.Top, y: -36).Out(out page.playButtonLook));
    }
}
