namespace Vantorra.Game.Progression;

/// <summary>Shows a new item, says what earned it, and offers to wear it.</summary>
public sealed class SkinUnlockCollectionManager : AUnlockCollectionPopup
{
    public Label headerText = null!;
    public Label nameText = null!;

    ShopItem? shown;

    public override bool Open(object? data)
    {
        shown = data is TrophyRoadReward reward ? Game.shopController.GetItem(reward.value) : data as ShopItem;
        if (shown == null)
            return false;

        Game.incentiveManager.showIncentivePopup = false;
        figure.Present(shown);
        ShowProgress(shown);
        nameText.Text = shown.DisplayName;
        headerText.Text = shown switch
        {
            { shopItemType: ShopItemType.Challenge, ConditionUnlockValue: > 0 } => $"Challenge {shown.ConditionUnlockValue} completed",
            { shopItemType: ShopItemType.Level, ConditionUnlockValue: > 0 } => $"Stage {shown.ConditionUnlockValue} completed",
            _ => "New skin <color=#FF9900>unlocked!</color>",
        };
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
}
