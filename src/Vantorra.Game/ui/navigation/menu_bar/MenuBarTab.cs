/*
 * Holds the state of one tab and turns it into a look. SetState swaps the sprites, starts a resize
 * if the tab is animated, then stores the state and tells its listeners. Each resize, instant or
 * gliding, ends in Pose, the one place that moves the parts. A tap does not select the tab by
 * itself: OnClick only raises OnClickEvent or, when locked, opens the road to the race mode.
 */
namespace Vantorra.Game.UI;

/// <summary>One tab of the menu bar. When selected it grows, lifts its icon and shows its name.</summary>
public sealed class MenuBarTab : Component
{
    public const float TAB_OFFSET = 30;
    public const float IMG_OFFSET = 50;

    const float ResizeSeconds = 0.15f;

    static readonly AppLocal<Action<MenuBarTab, bool>?> tabClicked = new();

    public required Sprite backgroundSprite;
    public required Sprite backgroundLockedSprite;
    public required Sprite iconSprite;
    public required Sprite iconLockedSprite;
    public required string tabName;
    public string lockedMessage = "";
    public bool isAnimated = true;
    public required RectTransform pivot;
    public required RectTransform imageRt;
    public required Image tabBg;
    public required Image tabImage;
    public required Graphic selectedOverlay;
    public required Label tabText;
    public required Label lockedText;
    public required SceneObject dot;

    Routine? resizeRoutine;
    /// <summary>
    /// The amount last posed, from 0 at rest to 1 when selected. A new resize starts from it, so a
    /// change of mind halfway causes no jump.
    /// </summary>
    float activation;

    public static event Action<MenuBarTab, bool>? onTabclicked
    {
        add => Handlers.Add(ref tabClicked.Value, value);
        remove => Handlers.Remove(ref tabClicked.Value, value);
    }

    public event Action<TabState>? OnStateChanged;

    public event Action? OnClickEvent;

    public enum TabState
    {
        LOCKED,
        UNSELECTED,
        SELECTED,
    }

    public TabState State { get; private set; }

    public bool IsAnimated => isAnimated;

    /// <summary>
    /// Listeners are called even if the state is the same as before, and they already read the new
    /// value from State. An undefined value is stored and reported but leaves the look alone.
    /// </summary>
    public void SetState(TabState state, bool instant)
    {
        if (Enum.IsDefined(state))
            ShowState(state, instant);
        State = state;
        OnStateChanged?.Invoke(state);
    }

    public void Resize(bool isActivated, bool isInstant)
    {
        // Two running resizes would both write the pose each frame, so the older one ends first.
        resizeRoutine?.Stop();
        if (isInstant)
            ResizeInstant(isActivated);
        else
            resizeRoutine = StartRoutine(ResizeRoutine(isActivated, ResizeSeconds));
    }

    public void ResizeInstant(bool isActivated) => Pose(isActivated ? 1 : 0);

    public IEnumerator ResizeRoutine(bool isActivated, float duration)
    {
        float start = activation;
        // t is a share of the duration: with 0.15 seconds, a frame of 0.03 seconds adds 0.2. The
        // loop ends without posing t = 1, so the exact end pose is set after it.
        for (float t = 0; t < 1; t += Time.DeltaTime / duration)
        {
            Pose(Maths.Lerp(start, isActivated ? 1 : 0, Easings.SineEaseOut(t)));
            yield return Wait.EndOfFrame;
        }

        ResizeInstant(isActivated);
    }

    public void OnClick()
    {
        // Only the tournament tab is ever locked.
        if (State == TabState.LOCKED)
            RoadToMode.Open(GameModeType.Race);
        else
            OnClickEvent?.Invoke();
    }

    protected override void OnCreated()
    {
        dot.SetActive(tabName == MenuBarLayout.Collection);
        tabText.Text = tabName;
        lockedText.Text = lockedMessage;
        SceneObject.Require<Button>().Clicked += OnClick;
        // The default of State is LOCKED, the enum's zero, so a new tab has to be unlocked
        // explicitly.
        SetState(TabState.UNSELECTED, instant: true);
    }

    void ShowState(TabState state, bool instant)
    {
        bool isLocked = state == TabState.LOCKED;
        lockedText.SceneObject.SetActive(isLocked);
        tabBg.Sprite = isLocked ? backgroundLockedSprite : backgroundSprite;
        tabImage.Sprite = isLocked ? iconLockedSprite : iconSprite;
        // Without animation only the sprites and the locked text follow the state; size and
        // caption stay as they are.
        if (!isAnimated)
            return;

        Resize(state == TabState.SELECTED, instant);
        tabText.SceneObject.SetActive(state == TabState.SELECTED);
    }

    void Pose(float amount)
    {
        activation = amount;
        // At an amount of 0.5 the ground's top edge is at 15 units, the icon at 25, and the
        // overlay is half opaque.
        pivot.OffsetMax = pivot.OffsetMax with { Y = TAB_OFFSET * amount };
        imageRt.AnchoredPosition = imageRt.AnchoredPosition with { Y = IMG_OFFSET * amount };
        selectedOverlay.Color = selectedOverlay.Color.WithAlpha(amount);
    }
}
