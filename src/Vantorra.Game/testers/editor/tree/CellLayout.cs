/*
 * Builds the scene objects of the tree's rows. Group and Instance go through Heading, which makes
 * a foldable row with an arrow; Value and Method go through Member, which makes a row with a star
 * and a control on the right. Both end in Row, which puts the cell on the outer stack and fills
 * the refs common to all kinds. The cell is created first, because the buttons need its methods as
 * handlers.
 */
namespace Vantorra.Game.Testers;

/// <summary>The rows of the editor's tree.</summary>
static class CellLayout
{
    const float Height = TesterKit.RowHeight;
    const float ArrowSize = 36;
    const float StarSize = 48;
    const float LabelLeft = Height;
    const float RunButtonWidth = 176;

    public static SceneObject Group() => Heading(TextSize.Body);

    public static SceneObject Instance() => Heading(TextSize.Small);

    public static SceneObject Value()
    {
        var cell = new InGameEditorCell();
        // The frame stays empty here, but it already has its full width, from which Member works
        // out where the caption must end.
        var holder = Kit.Frame(WidgetLayout.Width, TesterKit.ControlHeight);
        cell.refs.serializationHolder = holder.RectTransform;
        return Member(cell, holder, below: null);
    }

    public static SceneObject Method()
    {
        var cell = new InGameEditorCell();
        var run = TesterKit.Button("Run", cell.InvokeMethod, RunButtonWidth, TesterPalette.Accent);
        var parameters = Stack("Parameters");
        cell.refs.methodInvokeButton = run.Require<Button>();
        cell.refs.parameters = parameters.RectTransform;
        return Member(cell, run, parameters);
    }

    /// <summary>A column whose rows take its width, as it takes its parent's.</summary>
    public static SceneObject Stack(string name, params IEnumerable<SceneObject?> rows)
    {
        var stack = Kit.Column(0, rows).Named(name).Wide(Screen.DesignWidth);
        stack.Require<LinearLayout>().StretchChildren = true;
        return stack;
    }

    static SceneObject Heading(float fontSize)
    {
        var cell = new InGameEditorCell();
        var arrow = Kit.Picture("icons/chevron", ArrowSize, TesterPalette.Muted).CenteredAt(Anchor.Left, LabelLeft / 2);
        // The inset of Height - 2 leaves a strip 2 units high as the dividing line.
        var rule = Kit.Shape(TesterPalette.Ground).Stretched(0, Height - 2, 0, 0);
        cell.refs.arrowImage = arrow.Require<Image>();
        cell.refs.cellSubContentHolder = Stack("Rows");

        var row = Row(cell, Caption(fontSize, TesterKit.Margin), arrow, cell.refs.cellSubContentHolder);
        // This must follow Row, which creates cellContent. The lambda is needed because a method
        // with an optional parameter does not convert to a delegate without parameters.
        cell.refs.button = cell.refs.cellContent.Holding(rule).Add(new Button(() => cell.ToggleChildrenVisibility()));
        return row;
    }

    static SceneObject Member(InGameEditorCell cell, SceneObject control, SceneObject? below)
    {
        var refs = cell.refs;
        refs.favSelectedImg = Art.Get("icons/star");
        refs.favNotSelectedImg = Art.Get("icons/star-outline");
        // The tappable square is as wide as the row is high and centred at half of that, so it
        // fills the strip from 0 to LabelLeft, where the caption starts.
        var star = Kit.Tappable(Kit.Frame(Height, Height, Kit.Picture(refs.favNotSelectedImg, StarSize)), cell.ToggleFavorite)
            .CenteredAt(Anchor.Left, Height / 2);
        refs.favButton = star.Require<Button>();
        refs.favButtonImg = star.GetInChildren<Image>();

        // Keeps the caption clear of the control. In a value row it ends 520 + Margin + Gap from
        // the right edge.
        var caption = Caption(TesterKit.FontSize, control.RectTransform.Size.X + TesterKit.Margin + TesterKit.Gap);
        var row = Row(cell, caption, star, below);
        refs.cellContent.Holding(control.At(Anchor.Right, -TesterKit.Margin));
        return row;
    }

    static SceneObject Caption(float fontSize, float right)
    {
        var caption = TesterKit.Text("", fontSize).Stretched(LabelLeft, 0, right, 0).Aligned(Anchor.Left).Out(out Label label);
        label.Format = label.Format with { Wrap = true };
        return caption;
    }

    static SceneObject Row(InGameEditorCell cell, SceneObject caption, SceneObject marker, SceneObject? below)
    {
        var refs = cell.refs;
        var indented = Kit.Group("Indented", marker, caption);
        refs.text = caption.Require<Label>();
        refs.indentedContent = indented.RectTransform;
        refs.cellContent = Kit.Shape(refs.evenColor)
            .Named("Line")
            .Sized(Screen.DesignWidth, Height)
            .Holding(indented)
            .Out(out refs.bgRawImage);

        var row = Stack("Row", refs.cellContent, below).With(cell);
        // The row starts out with the size of its line alone; what lies below is not counted.
        row.RectTransform.SizeDelta = refs.cellContent.RectTransform.SizeDelta;
        return row;
    }
}
