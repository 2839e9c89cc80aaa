/*
 * Tests how the editor window turns exposed members into groups, instances and rows, and what its
 * rows do when run or starred. Most tests use EditorFixture and call Reopen after changing the
 * scene or a favourite, since the tree and the favourites panel are then rebuilt. Two tests start
 * their own HeadlessApp because they need a settings asset or a missing window template, which the
 * fixture can't give.
 */
namespace Vantorra.Game.Tests;

public class EditorTreeTests
{
    [Fact]
    public void MembersAreGroupedByObjectInTheOrderOfTheirDeclaration()
    {
        using var test = new EditorFixture();
        var tree = test.Window.tree;

        Assert.Equal(["Subject", "Other"], tree.groups.Keys);
        // "Two" is inactive in the scene and still has to be listed.
        Assert.Equal(["One", "Two"], tree.GetAllInstances().Select(shown => shown.cell.refs.text.Text));
        Assert.Single(tree.GetGroup("Other")!.staticInstance!.representations);

        var rows = tree.GetInstance(test.One)!.representations.Values.Select(row => row.refs.text.Text).ToList();
        Assert.Equal(["count", "tiny", "ratio"], rows[..3]);
        // Fields come before methods, and nothing stands between Call and Closing, where the
        // rejected Unfit was declared.
        Assert.Equal(["status", "Call()", "Closing()"], rows[^3..]);
        Assert.Contains(test.App.LogLines, line => line.Message == "Method 'Unfit' has not enough args in [ExposeMethod(Args)]");

        // Removing the root takes both subjects with it. The static Shared property alone must not
        // keep a group alive, so the placeholder is all that remains.
        Scene.Find("Root")!.Destroy();
        test.Reopen();
        Assert.Equal(["NOTHING TO DISPLAY"], test.Window.tree.groups.Keys);
    }

    [Fact]
    public void AMethodRunsWithItsRememberedParametersAndThenReportsOrCloses()
    {
        using var test = new EditorFixture();
        test.Row("Call").SceneObject.GetInChildren<TextInput>()!.Text = "3";
        // The typed 3 has to survive the rebuild, as the row invoked below is a new lookup.
        test.Reopen();
        test.Row("Call").InvokeMethod();
        Assert.Equal((3f, null), test.One.LastCall);
        Assert.True(test.Window.invokeMethodPopup.ActiveInHierarchy);

        // The report popup hides itself within 2.1 seconds.
        test.App.Seconds(2.1);
        Assert.False(test.Window.invokeMethodPopup.ActiveSelf);

        test.Row("Closing").InvokeMethod();
        Assert.Equal(12, test.One.count);
        Assert.False(test.Window.mainView.ActiveSelf);
    }

    [Fact]
    public void FavouritesAreKeptForEachObjectAndSizeTheirPanel()
    {
        using var test = new EditorFixture();
        var window = test.Window;
        test.Row("Call").ToggleFavorite();
        test.Row("Call", test.Two).ToggleFavorite();
        test.Row("Call").ToggleFavorite();
        // Call on One was starred and unstarred, leaving a single star, yet the answer is 3. It is
        // therefore not the plain number of stars.
        Assert.Equal(3, window.GetFavoriteCount());

        foreach (string member in (string[])["count", "tiny", "ratio"])
            test.Row(member).ToggleFavorite();
        test.Reopen();
        // Two's star was set first but is listed last: after a rebuild the copies follow the order
        // of the tree.
        Assert.Equal(["[One] count", "[One] tiny", "[One] ratio", "[Two] Call()"], Copies().Select(copy => copy.refs.text.Text));
        // Four copies give a height of five cells.
        Assert.Equal(5 * window.cellHeight, window.scrollViewRectTransform.Size.Y);
        // The key joins the full type name, the member and the object's path in the scene.
        // Changing its form would lose the favourites that are already saved.
        Assert.True(Services.Require<DataCacheLocal>()
            .GetBool("favorite-Vantorra.Game.Tests.EditorFixture+Subject.count_Root/One.Subject", false));

        // A copy edits the same value as its source row, which shows the parsed 7 and not the
        // typed "07".
        Copies()[0].SceneObject.GetInChildren<TextInput>()!.Text = "07";
        Assert.Equal("7", test.Control<TextInput>("count").Text);

        Copies().ForEach(copy => copy.ToggleFavorite());
        Assert.False(window.favoriteView.ActiveSelf);
        Assert.Same(test.Row("count").refs.favNotSelectedImg, test.Row("count").refs.favButtonImg!.Sprite);

        // Builds a list before anything is toggled, so copies that vanish from the holder don't
        // disturb the loop over them.
        List<InGameEditorCell> Copies() =>
            [.. window.favCellsHolder.Children.Select(child => child.SceneObject.Require<InGameEditorCell>())];
    }

    [Fact]
    public void ASettingsAssetIsShownByItsNameAndStarredUnderAKeyThatNoRunChanges()
    {
        using var app = new HeadlessApp(host => host.WithSettingsAsset("Test/Tuning", """{"level": 3}""") with { IsStaff = true });
        var asset = Content.FindSettings<Asset>("Test/Tuning")!;
        InGameEditor.OnGameStartStatic();
        var window = InGameEditor.Instance.EditorCanvas!;
        window.ExposedTypes = [typeof(Asset)];
        window.CreateUI();

        var shown = window.tree.GetInstance(asset)!;
        Assert.Equal("Tuning", shown.cell.refs.text.Text);
        // An asset has no scene path, so its name and a number stand in the key instead. The
        // number is spelled out so that a value that varies by process, as string.GetHashCode
        // does, would fail here.
        Assert.EndsWith("+Asset.level_Asset.Tuning.-1715256592", shown.representations.Values.Single().GetFavoriteCacheKey());
    }

    [Fact]
    public void WithoutAWindowTheStartStopsAfterOneError()
    {
        using var app = new HeadlessApp(host => host with { IsStaff = true });
        // Taken away before the start, which must then log one failure and stop, without more
        // errors following from the missing window.
        InGameEditor.Instance.templateRefs.editorUITemplate = null;
        InGameEditor.OnGameStartStatic();

        Assert.StartsWith("Couldn't find the InGame Editor", Assert.Single(app.Failures).Message);
    }

    [Fact]
    public void TheWindowFollowsTheSafeAreaAndSaysSo()
    {
        using var test = new EditorFixture();
        Screen.SafeArea = new Rect(0, 0, 1080, 1800);
        test.App.Frames();

        // Two methods of the same name differ here: CanvasHelper follows the new 1,800 high area,
        // while SafeAreaCanvas still answers with the whole screen.
        Assert.Equal(1800, CanvasHelper.GetSafeAreaSize().Y);
        Assert.Equal(Screen.Size, SafeAreaCanvas.GetSafeAreaSize());
        Assert.Contains(test.App.LogLines, line => line.Message.StartsWith("Safe Area changed from"));
    }

    public sealed class Asset
    {
        [ExposeField] public int level;
    }
}
