/*
 * Derives a mode's title and picture from the reward's value and writes them into graphics that
 * the layout has already put on the card.
 */
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

/// <summary>The card of a game mode, or of one more challenge.</summary>
public sealed class TrophyRoadRewardModeUI : TrophyRoadRewardUI
{
    public Image modeImage = null!;
    public Label modeNameText = null!;

    public override void Init(RewardType rwdType, string value, int index)
    {
        // The reward type plays no part in the choice below: the value alone names the mode, and
        // one without a case leaves the card blank.
        base.Init(rwdType, value, index);
        (modeNameText.Text, modeImage.Sprite) = ModeNamedBy(value) switch
        {
            GameModeType.Challenge => ($"Challenge Level {ChallengeLevelIn(value)}", Art.Get("icons/mode-challenge")),
            GameModeType.Race => ("Tournament", Art.Get("icons/trophy")),
            GameModeType.Pachinko => ("Lucky drop", Art.Get("icons/mode-pachinko")),
            GameModeType.MechanicalGrapple => ("Grapple", Art.Get("icons/mode-grapple")),
            _ => ("", null),
        };
    }
}
