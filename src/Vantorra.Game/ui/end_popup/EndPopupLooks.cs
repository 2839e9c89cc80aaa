/*
 * Holds the graphic data for each kind of end-of-game screen, read from one JSON file by Load.
 * OfSkin and OfMode choose among the variants of an unlock, while the other looks are read
 * directly by property. Check goes over the properties by reflection, so a look added to the
 * record is covered without further code.
 */
namespace Vantorra.Game.UI;

/// <summary>Every look of the end-of-game popup.</summary>
public sealed record EndPopupLooks(
    PopUpFullScreenGraphicData skinProgressGraphicsData,
    PopUpFullScreenGraphicData skinUnlockGraphicsData,
    PopUpFullScreenGraphicData skinUnlockLevelGraphicsData,
    PopUpFullScreenGraphicData trophyRoadSkinUnlockGraphicsData,
    PopUpFullScreenGraphicData collectionCompleteGraphicsData,
    PopUpFullScreenGraphicData trophyRoadRewardGraphicsData,
    PopUpFullScreenGraphicData trophyRoadRopeUnlockGraphicsData,
    PopUpFullScreenGraphicData trophyRoadTrailUnlockGraphicsData,
    PopUpFullScreenGraphicData trophyRoadModeUnlockTournamentGraphicsData,
    PopUpFullScreenGraphicData trophyRoadModeUnlockPachinkoGraphicsData,
    PopUpFullScreenGraphicData trophyRoadModeUnlockGrappleGraphicsData,
    PopUpFullScreenGraphicData trophyRoadModeUnlockChallengeGraphicsData) : ICheckedContent
{
    public static EndPopupLooks Load() => Content.Load<EndPopupLooks>("unlocks/end-popup.json");

    /// <summary>
    /// Any mode other than Level and TrophyRoad gets the general skin look.
    /// </summary>
    public PopUpFullScreenGraphicData OfSkin(PopUpFullScreen.SkinUnlockMode unlockMode) => unlockMode switch
    {
        PopUpFullScreen.SkinUnlockMode.Level => skinUnlockLevelGraphicsData,
        PopUpFullScreen.SkinUnlockMode.TrophyRoad => trophyRoadSkinUnlockGraphicsData,
        _ => skinUnlockGraphicsData,
    };

    /// <summary>
    /// Null and modes not named here fall to the challenge look, so a new mode needs its own case
    /// to look different.
    /// </summary>
    public PopUpFullScreenGraphicData OfMode(GameModeType? mode) => mode switch
    {
        GameModeType.Race => trophyRoadModeUnlockTournamentGraphicsData,
        GameModeType.Pachinko => trophyRoadModeUnlockPachinkoGraphicsData,
        GameModeType.MechanicalGrapple => trophyRoadModeUnlockGrappleGraphicsData,
        _ => trophyRoadModeUnlockChallengeGraphicsData,
    };

    public void Check()
    {
        // Non-nullable types are not enforced at run time, so each value is tested, and a failure
        // carries the property's name.
        foreach (var property in typeof(EndPopupLooks).GetProperties())
            ContentException.Require(property.GetValue(this) != null, property.Name, "is missing");
    }
}
