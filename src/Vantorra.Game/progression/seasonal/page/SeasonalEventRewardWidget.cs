namespace Vantorra.Game.Progression;

/// <summary>A card of the event page: one prize, and when it can be won.</summary>
public sealed class SeasonalEventRewardWidget : Component
{
    const float _updateRate = 1;

    public required SkinDancer figure;
    public Box infoImage = null!;
    public Label infoLabel = null!;
    public Image unlockedIconImage = null!;

    public Color hiddenRewardDropShadowColor = Color.Clear;
    public Color visibleRewardDropShadowColor = Palette.Ink.WithAlpha(0.45f);
    public Color infoDefaultColor = Palette.Well;
    public Color infoDefaultTextColor = Palette.Cream;
    public Color infoUnlockedColor = Palette.Gold;
    public Color infoUnlockedTextColor = Palette.Ink;
    public TextEffect? infoDefaultTextMaterial = Kit.TitleOutline;
    public TextEffect? infoUnlockedTextMaterial;

    public string soonText = "SOON";
    public string todayText = "TODAY";
    public string unlockedText = "UNLOCKED";
    public string nextInText = "NEXT IN\n";

    SeasonalEvent? seasonalEvent;
    SeasonalEventReward reward = SeasonalEventReward.InvalidReward;

    /// <summary>Today's prize is won, so every card has moved on by one.</summary>
    bool isOffset;
    bool hasUnlockedAllRewards;
    bool isCountingDown;
    float sinceUpdate;

    public enum State
    {
        Unknown = 0,
        Soon = 1,
        Next = 2,
        Active = 3,
        Unloaded = 4,
    }

    public State CurrentState
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Redraw();
        }
    }

    public void BindData(
        SeasonalEvent seasonalEvent,
        SeasonalEventReward reward,
        State widgetState,
        bool isOffset,
        bool hasUnlockedAllRewards)
    {
        (this.seasonalEvent, this.reward, this.isOffset, this.hasUnlockedAllRewards) =
            (seasonalEvent, reward, isOffset, hasUnlockedAllRewards);

        // By way of another state, so that the card is always redrawn.
        CurrentState = State.Unknown;
        CurrentState = widgetState;
    }

    public ShopItem? GetRewardItem() => reward.Item;

    public void UpdateTimer()
    {
        if (seasonalEvent != null)
            infoLabel.ShowCountdown(seasonalEvent, nextInText);
    }

    protected override void OnFrame()
    {
        if (!isCountingDown)
            return;

        sinceUpdate += Time.DeltaTime;
        if (sinceUpdate < _updateRate)
            return;

        sinceUpdate = 0;
        UpdateTimer();
    }

    void Redraw()
    {
        isCountingDown = false;
        if (CurrentState == State.Unloaded)
        {
            figure.Release(GetRewardItem());
            return;
        }

        bool isWon = reward.IsWon;
        DrawFigure(isWon);
        DrawInfo(isWon);
    }

    void DrawFigure(bool isWon)
    {
        bool isVisible = CurrentState switch
        {
            State.Next => isWon || !isOffset,
            State.Soon => isWon,
            _ => true,
        };
        figure.Picture.Material!.Look = isVisible ? Look.Normal : Look.Silhouette;
        figure.Picture.Color = isVisible ? Color.White : visibleRewardDropShadowColor;
        figure.Shadow.Color = isVisible ? visibleRewardDropShadowColor : hiddenRewardDropShadowColor;
        figure.Show(GetRewardItem(), dances: isWon || CurrentState == State.Active);
    }

    void DrawInfo(bool isWon)
    {
        bool isActive = CurrentState == State.Active;
        infoImage.SceneObject.SetActive(!isActive || !isOffset || hasUnlockedAllRewards);
        infoImage.Color = isWon ? infoUnlockedColor : infoDefaultColor;
        infoLabel.Color = isWon ? infoUnlockedTextColor : infoDefaultTextColor;
        infoLabel.Effect = isWon ? infoUnlockedTextMaterial : infoDefaultTextMaterial;
        infoLabel.Text = isWon ? unlockedText : isActive ? todayText : soonText;
        unlockedIconImage.SceneObject.SetActive(isWon);

        isCountingDown = CurrentState == State.Next && !isWon && !isOffset;
        if (isCountingDown)
            UpdateTimer();
    }
}
