/*
 * Presents one newly earned item with its name, its source and its collection's progress. Open
 * resolves the item from a shop item or a trophy road reward and keeps it for the buttons.
 * EquipNow selects that item and dismisses the popup, while "Later" only dismisses it.
 */
namespace Vantorra.Game.Progression;

/// <summary>Shows a new item, says what earned it, and offers to wear it.</summary>
public sealed class SkinUnlockCollectionManager : AUnlockCollectionPopup
{
    // Set by the layout.
    public SkinAnimatorManager skinAnimator = null!;
    public SceneObject topHolderNormalGO = null!;
    public SceneObject topHolderChallengeGO = null!;
    public Label topHolderNormalText = null!;
    public Label topHolderChallengeText = null!;
    public Label continueButtonText = null!;
    public Label nameText = null!;

    ShopItem? shown;

    public override bool Open(object? data)
    {
        // A trophy road reward carries only a value, which the shop turns into an item. Data of
        // any other type ends up null, and the popup refuses to open.
        shown = data is TrophyRoadReward reward ? Game.shopController.GetItem(reward.value) : data as ShopItem;
        if (shown == null)
            return false;

        Game.incentiveManager.showIncentivePopup = false;
        skinAnimator.Present(shown);
        ShowProgress(shown);
        ShowHeader(shown);
        nameText.Text = shown.DisplayName;
        claimButtonText.Text = "Equip it!";
        continueButtonText.Text = "Later";
        return true;
    }

    public override void Close()
    {
        // A completed collection's popup follows this one, and leaves the board in its turn.
        if (shown?.Collection.IsFullyUnlocked() == false)
            LeavePachinkoBoard();
    }

    public void EquipNow()
    {
        Game.shopController.Select(shown, "popup");
        Dismiss();
    }

    void ShowHeader(ShopItem item)
    {
        // The header depends on type and value: a Level item with value 12 reads "Stage 12
        // completed", while one with value 0 gets the general "New skin" text. Both labels are
        // filled, but only one holder is active.
        bool isChallenge = item is { shopItemType: ShopItemType.Challenge, ConditionUnlockValue: > 0 };
        topHolderChallengeGO.SetActive(isChallenge);
        topHolderNormalGO.SetActive(!isChallenge);
        topHolderChallengeText.Text = $"Challenge {item.ConditionUnlockValue} completed";
        topHolderNormalText.Text = item is { shopItemType: ShopItemType.Level, ConditionUnlockValue: > 0 }
            ? $"Stage {item.ConditionUnlockValue} completed"
            : "New skin <color=#FF9900>unlocked!</color>";
    }
}
