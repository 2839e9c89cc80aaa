/*
 * Drives a vertical pooled scroller through GoToItem, with its order normal and reversed. ListOf
 * builds a scroll view on a canvas and fills it with items that all share one Row, whose callbacks
 * assert that an instance exists. One test glides through 300 rows and checks the view in each
 * frame; the other checks where two rows come to rest.
 */
namespace Vantorra.Game.Tests;

public class PooledScrollerTests
{
    const float RowHeight = 400;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongListCoversItsViewWithFewInstancesAndGlidesToARow(bool reverse)
    {
        using var app = new HeadlessApp().StartServices();
        var list = ListOf(300, reverse);
        list.GoToItem(5, animated: false);
        bool arrived = false;

        list.GoToItem(120, animated: true, finishAction: () => arrived = true);
        // Vertical scrolling is off during the glide and must be on again once finishAction has
        // run.
        Assert.False(list.ScrollRect.Vertical);
        while (!arrived)
        {
            app.Frames();
            // The first visible item must reach the bottom edge and the last the top edge in both
            // orders, so a single frame with a gap fails.
            Assert.True(list.VisibleItems[0].instance!.WorldRect.Y <= 0 && list.VisibleItems[^1].instance!.WorldRect.YMax >= Screen.Height);
        }

        Assert.True(list.ScrollRect.Vertical);
        Assert.Equal(Screen.Height / 2f, Scene.Find("Cell(120)")!.RectTransform.WorldRect.Center.Y, 0.1);
        // A view 1920 high takes 4.8 rows of 400, hence at least 5 instances for the 300 items.
        Assert.InRange(list.ScrollRect.Content.Children.Length, 5, 10);
    }

    [Theory]
    [InlineData(false, 1920 - RowHeight)]
    [InlineData(true, 0)]
    public void AShortListRestsAtItsFirstRow(bool reverse, float firstRowBottom)
    {
        using var app = new HeadlessApp().StartServices();
        var list = ListOf(2, reverse);

        list.GoToItem(1, animated: false);
        // With two rows the last index is 1, so index 2 must neither run the callback nor move the
        // list.
        list.GoToItem(2, animated: false, finishAction: () => Assert.Fail("There is no such row."));

        Assert.Equal(firstRowBottom, list.ScrollerItems[0].instance!.WorldRect.Y, 0.1);
    }

    static VerticalPooledScroller<Row, ScrollerItem<Row>> ListOf(int rows, bool reverse)
    {
        var view = Kit.Scroller(Kit.Frame(0, 0));
        var list = view.Add(new VerticalPooledScroller<Row, ScrollerItem<Row>>
        {
            ScrollRect = view.Require<ScrollView>(),
            Reverse = reverse,
        });
        Scene.Add(Kit.Canvas("Canvas").Holding(view));
        var row = new Row(SceneObject.Build(() => Kit.Frame(800, RowHeight).At(Anchor.Top).Named("Cell")).RectTransform);
        for (int i = 0; i < rows; i++)
            list.AddItem(row);
        return list;
    }

    sealed record Row(RectTransform Template) : GenericIVerticalScrollableElement<Row>
    {
        public int ItemsPerPool => 2;

        public Vector2 Size => Template.Size;

        public RectTransform Instantiate(Transform parent) => Template.SceneObject.Copy(parent).RectTransform;

        public void OnBecameVisible(ScrollerItem<Row> scrollerItem, int itemIndex) => Assert.NotNull(scrollerItem.instance);

        public void OnBecameNotVisible(ScrollerItem<Row> scrollerItem, int itemIndex) => Assert.NotNull(scrollerItem.instance);
    }
}
