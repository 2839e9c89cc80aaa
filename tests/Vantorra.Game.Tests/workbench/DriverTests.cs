/*
 * Tests the script driver against a small scene of its own. Show starts a game and lays a canvas
 * over it, List and Row build a scrolling list of buttons, and each button adds its name to
 * clicks. The tests run scripts through game.Run and then compare clicks, the exception thrown or
 * the printed output.
 */
namespace Vantorra.Game.Tests;

/// <summary>Journeys prove nothing if the driver can do what a player cannot.</summary>
public class DriverTests
{
    const int RowHeight = 200;

    readonly List<string> clicks = [];

    [Fact]
    public void ATapScrollsToItsTargetAndCountsPixelsFromTheTopLeftOfAScreenshot()
    {
        using var game = Show(List(rows: 40));

        // Rows are 200 high from the top, so y = 40 falls in Row 0; counted from the bottom it
        // would hit another row. Row 37 starts 7400 down the content and has to be scrolled into
        // view, and Row 3 needs the way back.
        game.Run("""
            tap 270 40
            tap "Text 37"
            # Back up the list, by object name.
            tap "Row 3"
            expect "Text 3"
            """);

        Assert.Equal(["Row 0", "Row 37", "Row 3"], clicks);
    }

    [Theory]
    [InlineData("tap \"Row 1\"", "cannot be tapped")]
    [InlineData("tap \"Row 99\"", "There is no \"Row 99\"")]
    [InlineData("expect \"Text 1\"", "Waited in vain")]
    [InlineData("wait 1\nwait soon", "line 2")]
    [InlineData("tap 1 2 3", "tap X Y")]
    [InlineData("fly", "no such step")]
    [InlineData("set Coins int 5", "before the first frame")]
    [InlineData("key A", "--staff")]
    public void WhatAPlayerCannotDoFailsTheStep(string script, string message)
    {
        // The second Cover comes after the list and so lies over it. Row 1 exists but cannot be
        // reached, which separates "cannot be tapped" from "There is no".
        using var game = Show(List(rows: 3), Cover());

        Assert.Contains(message, Assert.Throws<StepFailedException>(() => game.Run(script)).Message);
        // A step that fails must not have clicked anything on the way.
        Assert.Empty(clicks);
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheStep()
    {
        using var game = Show(Stretched(SceneObject.Element("Broken", new Button(() => throw new InvalidOperationException("boom")))));

        Assert.Contains("boom", Assert.Throws<GameFaultException>(() => game.Tap("Broken")).Message);
    }

    [Fact]
    public void AnArrangedSaveOutlastsARestart()
    {
        // With "|" as the line ending, the whole output can be compared as one line.
        var printed = new StringWriter { NewLine = "|" };
        using var game = new GameDriver { Output = printed };

        game.Run("""
            set "A name" string "{\"value\": 1}"
            set Share float 0.5
            wait 0.1
            restart
            pref "A name"
            pref Share
            pref Absent
            """);

        Assert.Equal("""A name = {"value": 1}|Share = 0.5|Absent = (not set)|""", printed.ToString());
    }

    /// <summary>
    /// The game runs its first frames before the canvas is added. The canvas has the highest
    /// sorting order and survives scene loads, and its own Cover, placed first, keeps pointers off
    /// the game's screens while leaving the given elements on top.
    /// </summary>
    static GameDriver Show(params SceneObject[] elements)
    {
        var game = new GameDriver();
        game.Frames();
        Scene.Add(SceneObject.Element("Test canvas", new Canvas { SortingOrder = int.MaxValue }).Holding(
            [Cover(), .. elements])).SurvivesSceneLoads =
            true;
        game.Frames();
        return game;
    }

    static SceneObject Cover() => Stretched(SceneObject.Element("Cover", new Box { BlocksPointer = true }));

    static SceneObject Stretched(SceneObject element)
    {
        element.RectTransform.Stretch();
        return element;
    }

    /// <summary>
    /// Anchors and pivot sit at the top centre, so an offset counts downwards: Row 3 has offset 600
    /// and gets y = -600.
    /// </summary>
    static SceneObject FromTop(SceneObject element, float offset, float height)
    {
        var rect = element.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(Screen.DesignWidth, height);
        rect.AnchoredPosition = new Vector2(0, -offset);
        return element;
    }

    /// <summary>
    /// The content is as tall as its rows together, 8000 for 40 rows, while the clipped view is
    /// stretched over its parent; the difference is what can be scrolled.
    /// </summary>
    SceneObject List(int rows)
    {
        var content = FromTop(SceneObject.Element("Content"), 0, rows * RowHeight).Holding(Enumerable.Range(0, rows).Select(Row));
        var view = Stretched(SceneObject.Element("List", new Clip())).Holding(content);
        return view.With(new ScrollView { Viewport = view.RectTransform, Content = content.RectTransform });
    }

    SceneObject Row(int index) =>
        FromTop(SceneObject.Element($"Row {index}", new Button(() => clicks.Add($"Row {index}"))), index * RowHeight, RowHeight)
            .Holding(SceneObject.Element("Label", new Label { Text = $"Text {index}" }));
}
