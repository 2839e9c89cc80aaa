using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>Presents what the player has just earned, over the whole screen.</summary>
public sealed partial class PopUpFullScreen : APopup
{
    public const string levelRewardedSkinPopup = "level rewarded skin popup";

    // Set by the layout.
    public BackgroundPopup backgroundPopup = null!;
    public SceneObject infoBandObject = null!;
    public Label infoBandText = null!;
    public PopIn textAnimation = null!;
    public Label topText = null!;
    public ContentPopUp contentPopUp = null!;
    public ActionButton actionButton = null!;
    public Button nextButton = null!;
    public Label nextButtonText = null!;
    public SceneObject wayOnPlace = null!;

    readonly EndPopupLooks looks = EndPopupLooks.Load();

    public FullScreenType popUpType { get; private set; }

    public PopUpFullScreenData? popUpFullScreenData { get; private set; }

    static UIFlowManager Flow => UIFlowManager.Instance;

    static IncentiveManager Incentives => GameManager.Instance.incentiveManager;

    public override bool Open(object? data)
    {
        popUpFullScreenData = data as PopUpFullScreenData;
        if (popUpFullScreenData is not { } shown)
            return false;

        popUpType = shown.type;
        HideButtons();
        OpenScreen(shown);
        if (popUpType == FullScreenType.SkinProgress)
        {
            CurrencyWidgets.Open(addButtons: false);
            return true;
        }

        Incentives.showIncentivePopup = false;
        if (popUpType is FullScreenType.SkinUnlock or FullScreenType.RopeUnlock or FullScreenType.TrailUnlock)
            PachinkoReturn.Start();
        CurrencyWidgets.Close();
        return true;
    }

    public override void Close()
    {
    }

    public void CloseFullScreenPopup()
    {
        // After "Try it!" the new page has already taken this popup off the layer.
        bool isLast = Flow.GetRemainingElementsOnLayer(PopupLayer) <= 1;
        if (isLast
            && Flow.CurrentPage is UIPage.HomePage or UIPage.CollectionPage or UIPage.SeasonalEasterPage or UIPage.PachinkoPage or UIPage.ShopPage)
            CurrencyWidgets.Open(addButtons: true);
        else
            CurrencyWidgets.Close();

        popUpFullScreenData = null;
        Incentives.ShowIncentiveOrNot();
        Dismiss();
    }

    protected override void OnEnabled() => contentPopUp.SkinContent.onAnimationEnded += OnSkinAnimationEnded;

    protected override void OnDisabled() => contentPopUp.SkinContent.onAnimationEnded -= OnSkinAnimationEnded;

    void OpenScreen(PopUpFullScreenData data)
    {
        switch (data.type)
        {
            case FullScreenType.SkinProgress: OpenProgressSkin(data); break;
            case FullScreenType.SkinUnlock: OpenSkinUnlock(data); break;
            case FullScreenType.RopeUnlock: OpenRopeUnlock(data); break;
            case FullScreenType.TrailUnlock: OpenTrailUnlock(data); break;
            case FullScreenType.RewardTrophyRoad: OpenRewardTrophyRoad(data); break;
            case FullScreenType.CollectionCompleted: OpenCollectionCompleted(data); break;
            case FullScreenType.ModeUnlock: OpenModeUnlock(data); break;
        }
    }

    void Present(PopUpFullScreenData data, PopUpFullScreenGraphicData look)
    {
        ShowTitle(look.titleText);
        textAnimation.Play();
        backgroundPopup.SetBackground(look);
        contentPopUp.SetUp(data, look);
    }

    void ShowTitle(string text)
    {
        topText.SceneObject.SetActive(true);
        topText.Text = text;
    }

    void HideButtons()
    {
        actionButton.SceneObject.SetActive(false);
        nextButton.SceneObject.SetActive(false);
        wayOnPlace.SetActive(false);
        nextButton.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// An action that equips or starts a run, below the way on: a player who taps on through the screens at the
    /// same spot never does it unawares. Without a way on, its place stays empty.
    /// </summary>
    void ShowWeightyAction(string text, Action action, PopUpFullScreenGraphicData? look)
    {
        ShowAction(ActionButton.ButtonState.AVAILABLE_FREE, text, action);
        if (look == null)
        {
            wayOnPlace.SetActive(true);
            return;
        }

        // Green goes on: the way on is the main button, and the action beside it takes the lesser colour.
        actionButton._playButton.SceneObject.Require<ButtonLook>().Color = Palette.Quiet;
        nextButton.Transform.SetAsFirstSibling();
        ShowNext(look);
    }

    void ShowAction(ActionButton.ButtonState face, string text, Action action)
    {
        actionButton.SceneObject.SetActive(true);
        actionButton.InitState(face, action, new ActionButton.ActionButtonData { buttonText = text });
    }

    /// <summary>Alone or above an action, it is the way on and green; below one, it steps back in colour and size.</summary>
    void ShowNext(PopUpFullScreenGraphicData look)
    {
        nextButtonText.Color = look.nextButtonColor;
        bool isAlone = !actionButton.SceneObject.ActiveSelf;
        bool leads = nextButton.Transform.SiblingIndex == 0;
        nextButton.SceneObject.Require<ButtonLook>().Color = isAlone || leads ? Palette.Confirm : Palette.Quiet;
        nextButton.RectTransform.SizeDelta = isAlone || leads ? EndPopupLayout.MainButtonSize : EndPopupLayout.LesserButtonSize;
        nextButton.SceneObject.SetActive(true);
    }
}
