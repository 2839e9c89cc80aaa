/*
 * Names the screens OpenScreen chooses between and the reasons for a skin's screen; the numbers
 * are written out, so reordering the names changes no value.
 */
namespace Vantorra.Game.UI;

public sealed partial class PopUpFullScreen
{
    public enum FullScreenType
    {
        SkinProgress = 0,
        SkinUnlock = 1,
        RopeUnlock = 2,
        TrailUnlock = 3,
        RewardTrophyRoad = 4,
        CollectionCompleted = 5,
        ModeUnlock = 6,
    }

    /// <summary>Why a skin's screen is shown.</summary>
    public enum SkinUnlockMode
    {
        None = 0,
        Normal = 1,
        Level = 2,
        TrophyRoad = 3,
        Incentive = 4,
    }
}
