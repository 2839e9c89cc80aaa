/*
 * Closes a seasonal level by itself: Init restores time and camera, unloads the level, then
 * dresses the screen for the event. UpdateUI picks icon and sky by game mode, and UpdateSkinImages
 * shows the reward skin with its finish animation. The buttons lead home, to the event's page or
 * to equipping the skin.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The end of a seasonal level, on which the skin that it earned dances.</summary>
public sealed class SeasonalEndGameUIManager : AEndGameUIManager
{
    public Image seasonalIcon = null!;
    public Image skinImg = null!;
    public Image background = null!;
    public Sprite? easterBackground;
    public Sprite? valentineBackground;
    public Animator victorySkinAnimator = null!;
    public Animator victorySkinDropShadowAnimator = null!;

    /// <summary>
    /// Looked up at each use; it is null when no seasonal event is running.
    /// </summary>
    static string? RewardSkinId => SeasonalEventsManager.Instance.CurrentSeasonalEvent?.CurrentReward.SkinId;

    public override void Init()
    {
        Extensions.SetTimeScale(1);
        UIManager.RestoreCamera();
        Game.modeManager.UnloadLevel();
        UpdateUI();
        UpdateSkinImages();
    }

    public override void DeInit()
    {
    }

    public void GoToHome() => UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);

    /// <summary>
    /// Does nothing while the event has no page.
    /// </summary>
    public void EquipNow() => SeasonalEventsManager.Instance.Page?.SelectSkin();

    public void GoToSeasonalPage() => SeasonalEventsManager.Instance.GoToSeasonalEventPage();

    void UpdateUI()
    {
        var mode = Game.modeManager.CurrentGameModeType;
        // A mode without an item leaves icon and sky as they were.
        if (Game.gameModeManager.GetGameModeItem(mode) is not { } item)
            return;

        seasonalIcon.Sprite = item.Icon;
        background.Sprite = mode switch
        {
            GameModeType.EasterEvent => easterBackground,
            GameModeType.ValentineDay => valentineBackground,
            _ => null,
        };
    }

    void UpdateSkinImages()
    {
        // Anything but a skin, or no item at all, leaves the picture and animators unchanged.
        if (ShopController.Instance.GetItem(RewardSkinId) is not ShopItemSkin skin)
            return;

        skinImg.Sprite = skin.Img;
        // One controller for both keeps the shadow on the dancer's animation.
        victorySkinAnimator.Controller = victorySkinDropShadowAnimator.Controller = skin.GetFinishAnimatorController();
    }
}
