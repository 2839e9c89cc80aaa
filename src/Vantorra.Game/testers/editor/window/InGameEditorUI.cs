/*
 * Drives the editor's window, whose parts EditorWindowLayout puts into its fields. CreateUI fills
 * the tree and leaves its rows closed, SetOpen and SetView decide what is shown, and OnEnabled
 * applies the settings of the open button and the frame counter. The component sits on the canvas
 * and not in mainView, so closing the window does not switch it off. Changes to the rows ask for a
 * new layout through RequestRebuild, which merges requests for the same holder.
 */
using System.Collections;

namespace Vantorra.Game.Testers;

/// <summary>The editor's window: a tree of exposed members and the log console in one frame, and the button that opens it.</summary>
public sealed partial class InGameEditorUI : Component
{
    const float FallbackCellHeight = 156;

    static readonly Vector2 SquareButtonSize = new(200, 200);
    static readonly Vector2 WideButtonSize = new(600, 162);
    /// <summary>
    /// SetupButton uses the position's number as the index, so the order must follow the values of
    /// that enum.
    /// </summary>
    static readonly Vector2[] ButtonAnchors =
        [Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight];

    // Set by the layout.
    public readonly OpenButtonRefs openButtonRefs = new();
    public readonly FPSCounterRef fpsCounterRef = new();
    public SceneObject mainView = null!;
    public SceneObject background = null!;
    public RectTransform cellsHolder = null!;
    public SceneObject editor = null!;
    public SceneObject editorFooter = null!;
    public SceneObject consoleElements = null!;
    public SceneObject logContainer = null!;
    public SceneObject consoleFooter = null!;
    public SceneObject invokeMethodPopup = null!;
    public SceneObject debugScreenButtons = null!;
    public Button parametersButton = null!;
    public Button logsButton = null!;
    public SceneObject parametersImage = null!;
    public SceneObject logsImage = null!;

    /// <summary>Above all else of the window, and active also while that is hidden.</summary>
    public SceneObject overlay = null!;

    /// <summary>
    /// Stays -1 until CreateUI has measured the template; the height of the favourites is computed
    /// from it.
    /// </summary>
    public float cellHeight = -1;

    readonly HashSet<RectTransform> waitingToRebuild = [];

    public void CreateUI()
    {
        float authoredHeight = SceneObject.Build(InGameEditor.Instance.templateRefs.cellTemplate).RectTransform.Size.Y;
        cellHeight = authoredHeight > 0 ? authoredHeight : FallbackCellHeight;
        foreach (var row in cellsHolder.Children.Concat(favCellsHolder.Children))
            row.SceneObject.Destroy();
        // The rows were destroyed above, and entries left here would make GetOrCreateFavoriteCell
        // return a destroyed one.
        favoriteCells.Clear();
        favoriteStaticCells.Clear();

        classes = GetExposedTypes();
        CreateClassesCells();
        SetAllGroupsVisibility(false);
        SetAllInstancesVisibility(false);
        // Comes last, since it needs the new cellHeight and the count of favourites as it stands
        // after the rows were made.
        UpdateFavoriteView();
    }

    public void Close() => LogSystem.GetInstance()?.Hide();

    /// <summary>Adds a button to the foot of the tree.</summary>
    public void AddDebugScreenButton(string text, Action open) => debugScreenButtons.Holding(TesterKit.Button(text, open).Flexible());

    public void RebuildLayout() => RequestRebuild(cellsHolder);

    public void RebuildFavoriteLayout() => RequestRebuild(favCellsHolder);

    public void SetupFPSCounter(InGameEditor.ShowFPS variable) => fpsCounterRef.fpsCounter?.SetActive(variable.enabled);

    public void SetupButton(InGameEditor.OpenEditorButtonVariables variables)
    {
        if (openButtonRefs.openButtonRectTransform?.SceneObject is not { } button)
            return;

        button.SetActive(variables.enabled);
        if (!variables.enabled)
            return;

        // Invisible is not the same as disabled: the button stays active and only its alpha
        // becomes 0.
        openButtonRefs.openButtonCanvasGroup?.Alpha = variables.isInvisible ? 0 : 1;
        // An undefined position leaves the button's place, shape and size as they are, and is not
        // used as an index.
        if (!Enum.IsDefined(variables.position))
            return;

        var anchor = ButtonAnchors[(int)variables.position];
        // Top and Bottom are centred and get the wide plate of 600 by 162; the four corners get
        // the square one of 200 by 200.
        bool isWide = anchor.X == Anchor.Center.X;
        openButtonRefs.rectSprite?.SetActive(isWide);
        openButtonRefs.squareSprite?.SetActive(!isWide);
        button.At(anchor).RectTransform.SizeDelta = isWide ? WideButtonSize : SquareButtonSize;
    }

    internal void SetOpen(bool open)
    {
        mainView.SetActive(open);
        background.SetActive(open);
    }

    internal void SetView(bool console)
    {
        foreach (var part in (SceneObject[])[editor, editorFooter, parametersImage])
            part.SetActive(!console);
        foreach (var part in (SceneObject[])[consoleFooter, logContainer, consoleElements, logsImage])
            part.SetActive(console);
        // The tab of the view on show stops answering: with console true, parametersButton can be
        // pressed and logsButton cannot.
        parametersButton.Interactable = console;
        logsButton.Interactable = !console;
    }

    internal void RefreshShownRows()
    {
        foreach (var row in editor.GetAllInChildren<InGameEditorCell>())
            row.Refresh();
    }

    protected override void OnEnabled()
    {
        if (!InGameEditor.IsAvailable)
        {
            SceneObject.Destroy();
            return;
        }

        SetupButton(InGameEditor.Instance.openEditorButtonVariables);
        SetupFPSCounter(InGameEditor.Instance.showFPSCounter);
    }

    /// <summary>
    /// A routine that is cut off does not reach its Remove. Without this, its holder would stay in
    /// the set and RequestRebuild would refuse it from then on.
    /// </summary>
    protected override void OnDisabled() => waitingToRebuild.Clear();

    void RequestRebuild(RectTransform holder)
    {
        // Add returns false while a routine for this holder is under way. The request is not lost,
        // since that routine lays the holder out once more before it removes it from the set.
        if (IsActiveAndEnabled && waitingToRebuild.Add(holder))
            StartRoutine(Rebuild(holder));
    }

    /// <summary>The engine lays out what is shown in every frame; this also settles rows that are hidden at present.</summary>
    IEnumerator Rebuild(RectTransform holder)
    {
        const int LaterPasses = 2;
        Layout.Rebuild(holder);
        for (int pass = 0; pass < LaterPasses; pass++)
        {
            yield return null;
            yield return Wait.EndOfFrame;
            Layout.Rebuild(holder);
        }

        waitingToRebuild.Remove(holder);
    }

    /// <summary>The parts of the button that opens the window.</summary>
    public sealed class OpenButtonRefs
    {
        public RectTransform? openButtonRectTransform;
        public CanvasGroup? openButtonCanvasGroup;
        public SceneObject? squareSprite;
        public SceneObject? rectSprite;
    }

    /// <summary>The object that shows the frame rate.</summary>
    public sealed class FPSCounterRef
    {
        public SceneObject? fpsCounter;
    }
}
