/*
 * Tests the widgets that show and edit a single exposed value: number inputs with step buttons,
 * sliders and dropdowns. Most cases act on a control taken from EditorFixture and then compare the
 * value in the object with the text on screen, because the two may rightly differ while a number
 * is half typed. The last test uses a dropdown widget without the editor window.
 */
using System.Globalization;

namespace Vantorra.Game.Tests;

public class ValueWidgetTests
{
    /// <summary>
    /// Runs before each case, as xUnit makes a new instance for it. Typed decimals and the Vector2
    /// text would otherwise depend on the machine's culture.
    /// </summary>
    public ValueWidgetTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Text that isn't accepted as a number, such as "-", "1e" or "12.", stays on screen and leaves
    /// the value alone: point keeps its X of 1. Numbers outside the range are limited and the text
    /// is rewritten, so 200 in an sbyte becomes 127. An empty input counts as 0, which replaces
    /// beyondSlider's 7.
    /// </summary>
    [Theory]
    [InlineData("count", "-5", "-5", "-5")]
    [InlineData("count", "-", "0", "-")]
    [InlineData("count", "1.5", "0", "1.5")]
    [InlineData("count", "99999999999", "2147483647", "2147483647")]
    [InlineData("tiny", "200", "127", "127")]
    [InlineData("wrapping", "-1", "0", "0")]
    [InlineData("ratio", "12.", "0", "12.")]
    [InlineData("ratio", "1.0", "1", "1.0")]
    [InlineData("beyondSlider", "", "0", "0")]
    [InlineData("atLeastTen", "5", "10", "10")]
    [InlineData("point", "2.5", "<2.5, 7>", "2.5")]
    [InlineData("point", "1e", "<1, 7>", "1e")]
    public void TypingWritesWhatTheTextMeans(string member, string typed, string value, string shown)
    {
        using var test = new EditorFixture();
        var input = test.Control<TextInput>(member);
        input.Text = typed;

        Assert.Equal((value, shown), (test.Row(member).Value!.ToString(), input.Text));
    }

    /// <summary>
    /// Stepping a byte up by 10 from 250 gives 260, which wraps to 4, while 3 minus 10 stops at 0
    /// and does not become 249. For percent, 98 plus 5 is cut to 100. The largest decimal must stay
    /// as it is, since adding to it would throw an overflow.
    /// </summary>
    [Theory]
    [InlineData("wrapping", "250", true, "4")]
    [InlineData("wrapping", "25", false, "15")]
    [InlineData("wrapping", "3", false, "0")]
    [InlineData("percent", "3", false, "0")]
    [InlineData("percent", "98", true, "100")]
    [InlineData("money", "79228162514264337593543950335", true, "79228162514264337593543950335")]
    public void AStepWrapsAndIsThenLimited(string member, string start, bool up, string expected)
    {
        using var test = new EditorFixture();
        test.Control<TextInput>(member).Text = start;
        var vars = ((BaseNumericsSerialization)test.Row(member).typeSerialization!).vars;
        (up ? vars.shifterPlusButton : vars.shifterMinusButton)!.OnPointerClick(default);

        Assert.Equal((expected, expected), (test.Row(member).Value!.ToString(), vars.inputField.Text));
    }

    [Fact]
    public void ShowingAValueNeverWritesIt()
    {
        using var test = new EditorFixture();
        test.One.status = "busy";
        // Status refreshes each frame through AutoUpdateFrames, so "busy" appears without
        // reopening the window.
        test.App.Frames(2);

        // Both odd starting values must outlive being shown: 7 on a slider ending at 1, and a Pace
        // with no name.
        Assert.Equal((7f, (EditorFixture.Pace)3, null), (test.One.beyondSlider, test.One.pace, test.One.unknown));
        Assert.Equal("", test.Control<Dropdown>("pace").Caption.Text);
        Assert.Equal("busy", test.Control<TextInput>("status").Text);
        Assert.False(test.Control<TextInput>("status").Interactable);
        Assert.False(test.Control<TextInput>("unknown").Interactable);
        Assert.Empty(test.App.Failures);
    }

    [Fact]
    public void PickingAndSlidingWrite()
    {
        using var test = new EditorFixture();
        test.Control<Dropdown>("pace").Pick(0);
        // With no limits given, the slider spans the whole type. Its end must be exactly
        // long.MaxValue, which a float can't represent.
        test.Control<Slider>("wholeRange").NormalizedValue = 1;
        // Half way between the lowest and highest float is 0. Their difference overflows a float
        // to infinity, so a plain min + t * (max - min) in floats would not get there.
        test.Control<Slider>("unlimited").NormalizedValue = 0.5f;

        Assert.Equal((EditorFixture.Pace.Fast, long.MaxValue, 0f), (test.One.pace, test.One.wholeRange, test.One.unlimited));
    }

    [Fact]
    public void TheDropdownLearnsItsNamesFromAnEnumerationOnly()
    {
        using var app = new HeadlessApp();
        var widget = SceneObject.Instantiate(InGameEditor.Instance.templateRefs.enumSerialization).Require<EnumSerialization>();
        // Null and 5 are no enum values: each logs a line and adds no options, and the widget must
        // still accept Pace afterwards.
        widget.DisplayValue(null);
        widget.DisplayValue(5);
        widget.DisplayValue(EditorFixture.Pace.Slow);

        Assert.Equal(["Fast", "Slow"], widget.dropdown.Options);
        Assert.Equal(["Unable to cast `` to Enum", "Unable to cast `5` to Enum"], app.LogLines.Select(line => line.Message));
    }
}
