/*
 * Carries out what the buttons of the locked popups do: open a page, follow an outside link and
 * unlock its skin, or point to a mode on the trophy road.
 */
namespace Vantorra.Game.Progression;

public sealed partial class CollectionLockedManager
{
    const float LinkUnlockDelay = 0.5f;

    public void OpenDiscordLink() => OpenSocialLinkAndUnlock(OutsideLink.Chat);

    public void OpenFacebookLink() => OpenSocialLinkAndUnlock(OutsideLink.SocialPage);

    public void OpenInstagramLink() => OpenSocialLinkAndUnlock(OutsideLink.Photos);

    public void OpenBrindlefoxLink() => OpenSocialLinkAndUnlock(OutsideLink.Brindlefox);

    public void OpenEventEaster() => OpenEvent();

    public void OpenEventValentinesDay() => OpenEvent();

    public void OpenPachinko() => UIFlowManager.Instance.OpenCustomPage(UIPage.PachinkoPage);

    public void OpenTournament() => Game.uiManager.GoToTournament();

    public void ShowTournamentInTrophyRoad() => ShowInTrophyRoad(GameModeType.Race);

    public void ShowPachinkoInTrophyRoad() => ShowInTrophyRoad(GameModeType.Pachinko);

    static void OpenEvent() => SeasonalEventsManager.Instance.GoToSeasonalEventPage();

    /// <summary>The skin follows whether or not the page could be shown.</summary>
    void OpenSocialLinkAndUnlock(OutsideLink link)
    {
        // An empty address opens nothing, yet the steps below still run.
        if (link.Address.Length > 0)
            Device.OpenLink(link.Address);

        // The unlock's screen waits in the queue behind this popup.
        Dismiss();
        // The item is looked up by the link's id when the delay ends, so this does not rely on
        // shopItem, which Close clears. An unknown id unlocks nothing.
        Sequence.Create().AddDelay(LinkUnlockDelay).AddAction(() => Game.shopController.GetItem(link.ItemId)?.Unlock("social")).Run();
    }

    void ShowInTrophyRoad(GameModeType mode)
    {
        Dismiss();
        // A mode without a level on the road only closes the popup.
        if (RoadLevelOf(mode) is { } level)
            Game.trophyRoadManager.OpenAndGoToItem(level);
    }
}
