/*
 * Tests the widgets in a scene without a window: layout, clicks, scrolling, paging, text entry and
 * rich text. Sized makes an element, Show puts elements under a scaled canvas, and Drag sends a
 * press and a release and runs the frames that deliver them. The canvas is laid out as 1080 by
 * 1920, so Middle is its centre. Clicks are counted by the buttons' own handlers, which shows
 * whether a press got through.
 */
namespace Vantorra.Engine.Tests;

public class WidgetTests
{
    static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void WorldCornersAreScreenPixelsUnderAScaledCanvas()
    {
        using var app = new HeadlessApp();
        // Half the canvas size in both directions, so canvas units are halved: left 100 becomes
        // 50, and right 1080 - 80 = 1000 becomes 500. The corners run from bottom left by way of
        // top left and top right to bottom right.
        Screen.Size = new Vector2(540, 960);
        var element = SceneObject.Element("Element").RectTransform;
        element.Stretch();
        element.SetOffsets(new Vector2(100, 200), new Vector2(-80, -20));
        Show(element.SceneObject);
        Assert.Equal([new(50, 100), new(50, 950), new(500, 950), new(500, 100)], element.GetWorldCorners());
    }

    [Fact]
    public void AColumnFitsAndStacksItsActiveChildren()
    {
        using var app = new HeadlessApp();
        SceneObject[] rows = [Sized(100, 40), Sized(300, 500), Sized(200, 60)];
        rows[1].SetActive(false);
        var column = SceneObject.Element(
            "Column",
            new LinearLayout { Axis = Axis.Vertical, Spacing = 10, Padding = new Insets(5) },
            new ContentSizeFitter { Width = true, Height = true });
        Layout.Rebuild(column.Holding(rows).RectTransform);
        // The width is the widest active row plus padding, 200 + 10. The height is 40 + 60 + 10
        // spacing + 10 padding. The hidden row adds neither its size nor a gap.
        Assert.Equal(new Vector2(210, 120), column.RectTransform.Size);
        // Measured from the column's centre, the top is 60. Less 5 padding and half of 40, the
        // first row is at 35; the next begins at 5 and has its centre at -25.
        Assert.Equal([new Vector2(0, 35), new Vector2(0, -25)], [rows[0].Transform.LocalPosition, rows[2].Transform.LocalPosition]);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("covered", 0)]
    [InlineData("covered by a picture", 1)]
    [InlineData("group not interactable", 0)]
    [InlineData("canvas disabled", 0)]
    [InlineData("clipped", 0)]
    public void AClickReachesOnlyAButtonThatIsFree(string obstacle, int expected)
    {
        using var app = new HeadlessApp();
        int clicks = 0;
        // A holder without width leaves the clip nothing to show, so the button inside is cut off
        // although its own size is unchanged.
        var holder = Sized(obstacle == "clipped" ? 0 : 200, 200).With(
            new CanvasGroup { Interactable = obstacle != "group not interactable" },
            new Canvas { Enabled = obstacle != "canvas disabled" },
            new Clip());
        // The cover is shown after the holder and so lies above it. It takes the click only if it
        // blocks the pointer; other cases pass null, which Show accepts.
        var cover = obstacle.StartsWith("covered") ? Sized(500, 500).With(new Box { BlocksPointer = obstacle == "covered" }) : null;
        Show(holder.Holding(Sized(100, 100).With(new Button(() => clicks++))), cover);
        Drag(app, Middle, Middle);
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("held from before it opened", 0)]
    [InlineData("pressed while it opens", 0)]
    [InlineData("pressed as it comes to rest", 0)]
    [InlineData("pressed a moment after it opened", 1)]
    [InlineData("pressed before it opened, seen after a long frame", 0)]
    [InlineData("pressed as the button pops up where another just was", 0)]
    [InlineData("pressed as the button pops up where nothing stood", 1)]
    [InlineData("pressed as the button takes another action on a card at rest", 0)]
    public void AButtonActsOnlyOnAPressThatBeganHalfASecondAfterItsCardOpenedOrItTookAnothersPlace(string press, int expected)
    {
        using var app = new HeadlessApp();
        int clicks = 0;
        var card = new PressGuard();
        var button = Sized(100, 100).With(new Button(() => clicks++));
        Show(Sized(200, 200).With(card).Holding(button));
        // Only in this case is the button hidden from the start, so that nothing stood in its
        // place before it appears.
        button.SetActive(!press.EndsWith("nothing stood"));
        app.Seconds(1);
        // Kept so that a press can later be sent with a time from before the card opened.
        double beforeOpening = Time.RealTime;
        if (press == "held from before it opened")
            Input.Send(new InputEvent.Pressed(Middle));
        app.Frames();

        card.Open();
        // The press comes 0.1 seconds after opening for "while it opens", 0.3 for "comes to rest"
        // and at least 0.6 for the others, which leaves the card's own half second behind.
        app.Seconds(press is "pressed while it opens" or "pressed as it comes to rest" ? press.EndsWith("rest") ? 0.3 : 0.1 : 0.6);
        if (press.StartsWith("pressed as the button takes another action"))
        {
            button.Require<Button>().RemoveAllListeners();
            // The button stays where it is but does something else, so a press 0.1 seconds later
            // may have been meant for the old action and must not count.
            button.Require<Button>().Clicked += () => clicks++;
            app.Seconds(0.1);
        }

        if (press.StartsWith("pressed as the button pops up"))
        {
            // Hiding a visible button for a frame and showing it again makes it take the place of
            // one that just stood there. A button hidden from the start skips this and may act at
            // once.
            if (button.ActiveSelf)
            {
                button.SetActive(false);
                app.Frames();
            }

            button.SetActive(true);
            app.Seconds(0.1);
        }

        // In the long-frame case the press arrives 0.6 seconds after opening but carries the
        // earlier time. The guard must judge by when the press was made, not by when it was seen.
        if (press != "held from before it opened")
            Input.Send(new InputEvent.Pressed(Middle), press.EndsWith("long frame") ? beforeOpening : null);
        Input.Send(new InputEvent.Released(Middle));
        app.Frames(2);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndTheContentSpringsBackFromItsEnd()
    {
        using var app = new HeadlessApp();
        int clicks = 0;
        var content = Sized(400, 1400).With(new Button(() => clicks++)).RectTransform;
        var viewport = Sized(400, 400).Holding(content.SceneObject);
        var view = viewport.Add(new ScrollView { Viewport = viewport.RectTransform, Content = content });
        List<float> reported = [];
        view.Scrolled += position => reported.Add(position.Y);
        Show(viewport);

        // The content is 1,000 taller than the viewport, so 0.9 lies 100 from the end at 1. The
        // drag of 180 goes past that end, and the content must then spring back.
        view.VerticalNormalizedPosition = 0.9f;
        app.Frames();
        Assert.Equal(0.9f, Assert.Single(reported), 3);

        Drag(app, Middle, Middle - new Vector2(0, 180));
        Assert.True(view.VerticalNormalizedPosition > 1);
        app.Seconds(2);
        Assert.Equal(1, view.VerticalNormalizedPosition, 4);
        // The content is itself a button under the pointer, so the press that became a drag must
        // not also click it.
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ASwipeTurnsAPage()
    {
        using var app = new HeadlessApp();
        var content = Sized(0, 0).Holding(Sized(0, 0), Sized(0, 0));
        var pager = new Pager { Content = content.RectTransform };
        Show(Sized(800, 800).With(pager).Holding(content));
        // A swipe of 200 to the left, a quarter of the pager's width, is enough to bring the
        // second page to the middle.
        Drag(app, Middle, Middle - new Vector2(200, 0));
        app.Seconds(1);
        Assert.Equal((1, Middle), (pager.CurrentPage, content.Transform.Children[1].Position));
    }

    [Fact]
    public void AFocusedFieldEditsWithinItsLimitAndSwallowsKeys()
    {
        using var app = new HeadlessApp();
        var caret = Sized(2, 40);
        var label = Sized(400, 80).Holding(caret).Add<Label>();
        var field = new TextInput { Label = label, Caret = caret.RectTransform, CharacterLimit = 5 };
        string? submitted = null;
        field.Submitted += text => submitted = text;
        Show(Sized(400, 80).With(field).Holding(label.SceneObject));
        Drag(app, Middle, Middle);

        // The line break is dropped and the limit of 5 leaves "abcde". Left puts the caret before
        // the "e", Backspace removes the "d", and Enter submits "abce".
        Input.Send(new InputEvent.Typed("ab\ncdefg"));
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.V, Key.Enter })
            Input.Send(new InputEvent.KeyPressed(key));
        app.Frames();
        Assert.Equal("abce", submitted);
        // The key V types nothing, as text comes only from Typed events, and the game does not see
        // it while the field has the focus. Enter ends the focus.
        Assert.False(Input.KeyDown(Key.V) || field.IsFocused);
    }

    /// <summary>
    /// Known tags vanish even when left open, while unknown or malformed ones stay as text. A
    /// zero-width space is dropped, and a NUL ends the text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <size=20>small", "red small")]
    [InlineData("a < b <unknown> <size=x>", "a < b <unknown> <size=x>")]
    [InlineData("12\u200B3\0leftover", "123")]
    [InlineData("<u><link=\"terms\">Terms</link></u><sprite=0>", "Terms")]
    public void RichTextShowsWhatIsNoTag(string text, string shown) => Assert.Equal(shown, new TextBlock { Text = text }.PlainText);

    [Fact]
    public void TextWrapsShrinksAndKnowsWhereItsLinksAre()
    {
        var text = new TextBlock { Text = "one two <link=id>three</link>", Format = new TextFormat { Wrap = true } };
        var line = text.Measure();
        // At 70% of the single line's width "three" has to wrap, and the box is just two lines
        // high.
        var box = new Rect(0, 0, line.X * 0.7f, line.Y * 2);
        Assert.Equal(box.Height, text.Measure(box.Width).Y, 2);
        // Heights count from the bottom, so 0.25 is the middle of the second line, where the link
        // is, and 0.75 is the first.
        Assert.Equal("id", text.LinkAt(box, box.PointAt(new Vector2(0.5f, 0.25f))));
        Assert.Null(text.LinkAt(box, box.PointAt(new Vector2(0.5f, 0.75f))));

        text.Format = new TextFormat { MinSize = 10 };
        // Without wrapping the line is too wide for the box by a factor of 1 / 0.7. It must shrink
        // to fit, but by no more than needed, hence the lower bound of 90%.
        Assert.InRange(text.SetIn(box).Size.X, box.Width * 0.9f, box.Width + 1);
    }

    static SceneObject Sized(float width, float height)
    {
        var element = SceneObject.Element("Element");
        element.RectTransform.SizeDelta = new Vector2(width, height);
        return element;
    }

    static void Show(params SceneObject?[] elements) =>
        Scene.Add(SceneObject.Element("Canvas", new Canvas(), new CanvasScaler()).Holding(elements));

    /// <summary>As a player would: a control takes no press in the moment that it appears.</summary>
    static void Drag(HeadlessApp app, Vector2 from, Vector2 to)
    {
        // Waits until a control that has just appeared accepts presses; the extra 0.05 seconds
        // keeps clear of the exact limit.
        app.Seconds(PressGuard.DeafSeconds + 0.05);
        Input.Send(new InputEvent.Pressed(from));
        Input.Send(new InputEvent.Released(to));
        // The release is seen one frame after the press, so a single frame would leave the click
        // unfinished.
        app.Frames(2);
    }
}
