/*
 * Shows one winner's picture, name and score, with a finish animation taken from the shop skin
 * that is looked up by the picture's name. Show keeps the skin so that OnDisabled can unload its
 * controller.
 */
namespace Vantorra.Game.Competition;

/// <summary>One of the three winners, dancing on a step of the podium.</summary>
public sealed class PodiumPlace : Component
{
    // Set by the layout.
    public readonly Animator animator = new() { UnscaledTime = true };
    public Image image = null!;
    public Label nameText = null!;
    public Label trophiesText = null!;

    ShopItemSkin? loadedSkin;

    public void Show(LeaderboardPlayer entry)
    {
        var avatar = image.Sprite = entry.PlayerSprite;
        loadedSkin = ShopController.Instance.GetItem(avatar?.Name) as ShopItemSkin;
        if (loadedSkin == null)
            Log.Warning("[FinishedTournamentPopupManager.SetupStaticUI] Error on ShopItemSkin: " + avatar?.Name);
        animator.Controller = loadedSkin?.GetFinishAnimatorController();
        nameText.Text = entry.PlayerName;
        trophiesText.Text = $"{entry.PlayerValue}";
    }

    protected override void OnDisabled()
    {
        loadedSkin?.LoadFinishAnimatorController(load: false);
        // Forgotten after unloading, so a second disable without a new Show unloads nothing.
        loadedSkin = null;
    }
}
