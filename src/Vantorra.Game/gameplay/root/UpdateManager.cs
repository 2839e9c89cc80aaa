/*
 * Init opens the version popup above the other layers, unless PopupKey is already stored or the
 * player is still below level 2 in the normal mode.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Tells a player who has played before what is new in this version, once.</summary>
public sealed class UpdateManager : Component
{
    public const string PopupKey = "UpdatePopup-TrophyRoad-v9.3";

    const int FirstLevelOfReturningPlayer = 2;

    DataCache dataCache => field ??= Services.Require<DataCache>();

    public void Init()
    {
        if (dataCache.GetBool(PopupKey, false))
            return;

        if (GameManager.Instance.modeManager.GetGameMode(GameModeType.Normal)!.GetCurrentLevel() < FirstLevelOfReturningPlayer)
        {
            // Counts a new player as told, so reaching level 2 later does not open the popup.
            dataCache.SetBool(PopupKey, true, true);
            return;
        }

        UIFlowManager.Instance.OpenCustomPopup(UIPopup.VersionUpdatePopup, UIFlowManager.UIFlowElementPriority.OverrideLayer);
    }
}
