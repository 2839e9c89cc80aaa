/*
 * Tests single widgets without the whole game: each test starts a HeadlessApp, puts its widget on
 * a canvas with Show where it needs one, and lets time pass with app.Seconds. Motions are checked
 * both midway and after their end, since several tests interrupt one and look for what it leaves
 * behind. Pages stands in for the paged screen that the pagination dots control.
 */
namespace Vantorra.Game.Tests;

public class SmallWidgetTests
{
    [Fact]
    public void TheSpinnerStopsWithTheChosenKindUnderItsTicker()
    {
        using var app = new HeadlessApp().StartServices();
        Show(SpinnerLayout.Build(Art.Get("icons/coin"), Art.Get("icons/gift"), Art.Get("icons/xp")).Out(out UIRandomItemSelector spinner));

        spinner.LaunchAnim(spinner.ItemTemplates[0]);
        app.Seconds(1);
        // The second launch comes one second into the first and has to win: the card under the
        // ticker must be the gift, not the coin.
        spinner.LaunchAnim(spinner.ItemTemplates[1]);
        app.Seconds(10);

        var card = spinner.Selected.instance!;
        Assert.Equal(("gift", 1.1f), (card.SceneObject.Name, card.LocalScale.X));
        Assert.Equal(Screen.Width / 2f, card.Position.X, 0.1);
        // The 63 items are served by only 9 objects on the strip, so the strip must not grow with
        // the number of items.
        Assert.Equal((63, 9), (spinner.Items.Count, spinner.Strip.Children.Length));
    }

    [Fact]
    public void AKindWithOneCardIsStillTheOneSelected()
    {
        using var app = new HeadlessApp().StartServices();
        var strip = Kit.Frame(100, 100).RectTransform;
        RectTransform[] kinds = [.. "abc".Select(name => SceneObject.Build(() => Kit.Frame(100, 100).Named($"{name}")).RectTransform)];
        var spinner = strip.SceneObject.Add(new UIRandomItemSelector
        {
            ItemTemplates = kinds,
            Strip = strip,
            Viewport = strip,
            Ticker = strip,
            DesiredLoops = 0,
        });
        Show(strip.SceneObject);

        // All kinds are selected in turn on the same spinner, so each selection also starts from
        // where the last one left it.
        Assert.All(kinds, kind =>
        {
            spinner.SelectItem(kind);
            Assert.Same(kind, spinner.Selected.template);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsFlyAndAreGoneAlsoWhenTheirScreenIsHiddenMidway(bool hide)
    {
        using var app = new HeadlessApp().StartServices();
        var coins = Show(Kit.Group("Screen")).Add(new CollectedMoneyAnimator());

        coins.Animate(coins.Transform, coins.Transform, 100);
        app.Seconds(0.4);
        // 100 coins are drawn as 20 flying objects, not one for each coin.
        Assert.Equal(20, coins.Transform.Children.Length);
        // With hide set, the screen goes inactive while the coins are in flight. They must still
        // be removed, or they would be there when the screen is shown again.
        coins.SceneObject.SetActive(!hide);
        app.Seconds(1.2);

        Assert.Empty(coins.Transform.Children);
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void AnAttentionMotionSilencesAnimatorsAndLeavesItsObjectAtRest()
    {
        using var app = new HeadlessApp().StartServices();
        var animator = new Animator();
        var bounce = Show(Kit.Frame(10, 10).With(animator)).Add(new UiBounce { StartWhenEnabled = true, AnimatorsToDisable = [animator] });

        app.Seconds(0.1);
        Assert.Equal(1.1, bounce.Transform.LocalScale.X, 0.01);
        Assert.False(animator.Enabled);

        // Switching the component off in mid-motion, at a scale of about 1.1, must restore the
        // scale to one and turn the animator back on.
        bounce.Enabled = false;
        Assert.Equal((Vector2.One, true), (bounce.Transform.LocalScale, animator.Enabled));
    }

    [Fact]
    public void ADotTurnsThePageOnlyWhenItIsClicked()
    {
        using var app = new HeadlessApp().StartServices();
        var pages = Show(PaginationDotsLayout.Build().Out(out ScrollSnapPaginationDotsCreator dots)).Add(new Pages());
        dots.Init(5);
        // The second Init must replace the first one's dots: the last assertion finds three
        // toggles, not eight or five.
        dots.Init(3);

        // Show only moves the mark. The page is turned by the click alone, so TurnedTo holds just
        // 2, the zero-based index of "Page 3".
        dots.Show(1);
        Scene.Find("Page 3")!.Require<Toggle>().OnPointerClick(default);

        Assert.Equal([2], pages.TurnedTo);
        Assert.Equal([false, false, true], Scene.FindAll<Toggle>().Select(dot => dot.IsOn));
    }

    [Fact]
    public void NamesAreCutAndDoNotRepeatBeforeAllHaveCome()
    {
        using var app = new HeadlessApp();
        var names = new RandomString { randomStrings = ["Ada", "Bo", "Cornelius the Long"], defaultNameChance = 0 };

        // Three draws from three names must give each one once, and sorting removes the random
        // order. "Cornelius the Long" is cut to 10 characters, which leaves a space at the end.
        Assert.Equal(["Ada", "Bo", "Cornelius "], names.GetRandomStrings(3).Order());
        Assert.Matches(@"^Player\d{4}$", names.GetRandomDefaultName());
        // The emoji takes two UTF-16 units, so the text is 11 long. A plain cut at 10 would keep
        // half of the pair, so the whole emoji has to go.
        Assert.Equal("123456789", names.TruncateStringIfNeeded("123456789\U0001F600"));
    }

    /// <summary>
    /// Returns the element itself, so that a caller can add the component under test when its
    /// object is already in the scene.
    /// </summary>
    static SceneObject Show(SceneObject element)
    {
        Scene.Add(Kit.Canvas("Canvas").Holding(element));
        return element;
    }

    sealed class Pages : Component, IPagedCollections
    {
        public List<int> TurnedTo { get; } = [];

        public IEnumerable<ShopCollection> CollectionsOnPage(int pageIndex) => [];

        public void ScrollToPage(int pageIndex, bool goToTop) => TurnedTo.Add(pageIndex);

        /// <summary>
        /// CollectionsOnPage returns nothing, so a dot that asks for a collection has gone wrong.
        /// </summary>
        public void ScrollToCollection(ShopCollection collection) => Assert.Fail("No page holds a collection.");
    }
}
