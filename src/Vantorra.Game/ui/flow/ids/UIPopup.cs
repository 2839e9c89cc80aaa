/*
 * Gives each dialog an explicit number, so that a member added or moved does not shift the values
 * of the others. The numbers have gaps, such as 2 to 6, so an integer cast to this type may match
 * no member.
 */
namespace Vantorra.Game.UI;

/// <summary>The dialogs, which show one after another. The numbers are fixed.</summary>
public enum UIPopup
{
    /// <summary>
    /// Not the default value: an unset UIPopup field is 0, which is no member here.
    /// </summary>
    Unknown = -1,
    RandomSkinUnlockWithSkinCoinsPopup = 1,
    CollectionLockedPopupNormalMode = 7,
    CollectionLockedPopupGameMode = 8,
    CollectionLockedPopupCompleteCollection = 10,
    CollectionLockedPopupDiscord = 11,
    CollectionLockedPopupEventEaster = 12,
    CollectionLockedPopupEventValentinesDay = 13,
    CollectionLockedPopupFacebook = 14,
    CollectionLockedPopupInstagram = 15,
    CollectionLockedPopupTournament = 16,
    CollectionLockedPopupReachLvl = 17,
    NewTournamentPopup = 18,
    FinishedTournamentPopup = 19,
    UpdateNamePopup = 20,
    SeasonalEasterPopup = 21,
    IncentiveRewardedSkinUnlockPopup = 23,
    CollectionLockedPopupBrindlefox = 24,
    CollectionLockedPopupGrappleMode = 25,
    CollectionLockedPopupPachinko = 27,
    TrophyRoadPopup = 29,
    EndGamePopup = 30,
    VersionUpdatePopup = 31,
    NotEnoughCoinsPopup = 32,
}
