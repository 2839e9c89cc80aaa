/*
 * Covers the extension helpers for JSON text, number parsing, shuffling, colours and screen
 * corners. Most tests compare a helper's result with a literal, so they fix exact output that
 * servers or players can see. The shuffle and corner tests also need a headless app, which
 * supplies the random state and the screen.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantorra.Game.Tests;

public class ExtensionTests
{
    [Theory]
    [InlineData("a/\"b\"\n", """a\/\"b\"\n""")]
    [InlineData("\\n\\u0041\\", """\\n\\u0041\\""")]
    [InlineData("\u0001\u001Fé", """\u0001\u001Fé""")]
    public void EscapedTextIsValidJsonAndComesBack(string text, string escaped)
    {
        // The slash is escaped too, which JSON permits but does not require, while é stays as it
        // is. The standard deserializer then confirms that the result is valid.
        Assert.Equal(escaped, text.ToJsonString());
        Assert.Equal(text, escaped.FromJsonString());
        Assert.Equal(text, JsonSerializer.Deserialize<string>($"\"{escaped}\""));
    }

    [Fact]
    public void NumbersGoToServersInTheInvariantCulture()
    {
        var before = CultureInfo.CurrentCulture;
        // A comma as decimal separator would turn 0.5 into "0,5" if a conversion followed the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var values = new Dictionary<string, object?> { ["a"] = 0.5, ["b"] = 1.5m, ["c"] = null, ["d"] = true };

        string texts = values.ConvertToSafeStringJSON().ToJsonString();
        // Restored before the assertions, so a failing one cannot leave the comma culture behind.
        CultureInfo.CurrentCulture = before;

        // Null entries are dropped. The safe form turns each value into text, hence "True", while
        // the plain form below keeps JSON numbers and booleans.
        Assert.Equal("""{"a":"0.5","b":"1.5","d":"True"}""", texts);
        Assert.Equal("""{"a":0.5,"b":1.5,"d":true}""", values.ConvertToJson().ToJsonString());
        // JSON has no literal for NaN, so it is written as text.
        Assert.Equal("""{"a":"NaN"}""", new Dictionary<string, float> { ["a"] = float.NaN }.ConvertToJson().ToJsonString());
    }

    [Fact]
    public void TypedNumbersOutsideTheirRangeAreClamped()
    {
        // Tuple elements are evaluated left to right, so the parse has filled the out variable
        // before the second element reads it. Clamping still counts as success; only text that is
        // no number returns false, with 0.
        Assert.Equal((true, byte.MaxValue), ("300".TryParse(out byte high), high));
        Assert.Equal((true, byte.MinValue), ("-5".TryParse(out byte low), low));
        Assert.Equal((true, float.MinValue), ("-1e60".TryParse(out float huge), huge));
        Assert.Equal((false, 0), ("abc".TryParse(out int rubbish), rubbish));
    }

    [Fact]
    public void AShuffledCopyIsAPermutationThatFollowsTheSeed()
    {
        int[] source = [.. Enumerable.Range(0, 20)];
        // Each call gets its own app and so starts from the same random state, which is what makes
        // the two shuffles comparable.
        int[] ShuffleInNewApp()
        {
            using var app = new HeadlessApp();
            return source.Shuffled();
        }

        int[] shuffled = ShuffleInNewApp();

        Assert.NotEqual(source, shuffled);
        Assert.Equal(source, shuffled.Order());
        Assert.Equal(shuffled, ShuffleInNewApp());
    }

    [Fact]
    public void ANameKeepsItsColour()
    {
        // The hash is 31 * 97 + 98 = 3105 for "ab". .NET's own string hash varies between
        // processes and could not keep a name's colour.
        Assert.Equal(3105, ColorExtensions.GetHashCode("ab"));
        Assert.Equal("#FF0000FF", ColorExtensions.GetUniqueColor("ab", 1, 1).ToString());
    }

    [Theory]
    [InlineData(50, 4)]
    [InlineData(1030, 2)]
    [InlineData(-60, 0)]
    public void CornersOnTheFarEdgeAreOffTheScreen(float centreX, int visible)
    {
        var element = SceneObject.Element("Square").RectTransform;
        using var app = new HeadlessApp();

        element.Position = new Vector2(centreX, 500);

        Assert.Equal(visible, element.CountCornersVisibleFrom(null));
    }
}
