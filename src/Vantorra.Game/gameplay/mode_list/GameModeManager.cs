namespace Vantorra.Game.Gameplay;

/// <summary>Builds the buttons of the modes page, and keeps what can be played at their top.</summary>
public sealed class GameModeManager : Component
{
    public required Transform content;

    public List<GameModeItem> GameModeItems { get; private set; } = [.. Content.Load<GameModeItem[]>("mode_list.json")];

    public List<GameModeItemUI> GameModeItemsUI { get; private set; } = [];

    bool isShown;

    static bool AreSeasonsKnown => SeasonalEventsManager.Instance.IsInitialized;

    static string? CurrentSeasonId => SeasonalEventsManager.Instance.CurrentSeasonalEvent?.Id;

    /// <summary>The running event, then what can be played, then what is finished, then the rest; each in the given order.</summary>
    public static List<GameModeItem> OrderModes(List<GameModeItem> items) => [.. items.OrderBy(item => item.GameMode switch
    {
        { seasonal: true, finished: false } when item.Id == CurrentSeasonId => 0,
        // The normal mode is open from the start, so nothing ever stores it as unlocked.
            { modeType: GameModeType.Normal } or { unlocked: true, finished: false, seasonal: false } => 1,
        { unlocked: true, finished: true } => 2,
        _ => 3,
    })];

    public static List<GameModeItemUI> OrderUIModes(List<GameModeItem> items, List<GameModeItemUI> buttons) =>
        [.. items.Select(item => buttons.Find(button => button.gameModeItem == item)).OfType<GameModeItemUI>()];

    public void Init()
    {
        GameModeItemsUI.Clear();
        this.Wait(() => AreSeasonsKnown, CreateUI);
    }

    public GameModeItem? GetGameModeItem(GameModeType type) => GameModeItems.Find(item => item.Mode == type);

    /// <summary>
    /// Puts the buttons in order as the player comes to the page. The page may be opened again while it is shown, as a
    /// season starts or its tab is tapped; the order that the player sees then stays, so that no button moves under a
    /// finger.
    /// </summary>
    public void OnOpenPage()
    {
        if (!isShown)
        {
            GameModeItems = OrderModes(GameModeItems);
            GameModeItemsUI = OrderUIModes(GameModeItems, GameModeItemsUI);
            foreach (var button in GameModeItemsUI)
                button.Transform.SetAsLastSibling();
        }

        isShown = true;
        UIManager.ClearAwayPlay();
    }

    public void OnClosePage() => isShown = false;

    public void UpdateUI() => GameModeItemsUI.ForEach(button => button.OnUpdate());

    void CreateUI()
    {
        GameModeItems = OrderModes(GameModeItems);
        foreach (var item in GameModeItems)
        {
            var button = SceneObject.Instantiate(item.ButtonTemplate, content).Require<GameModeItemUI>();
            button.gameModeItem = item;
            GameModeItemsUI.Add(button);
        }
    }
}
