/*
 * Checks the small shared helpers: easing curves, JSON text, parsing and writing of numbers,
 * shuffling, colours, screen geometry and reflection. The tests share no state and mostly compare
 * a helper's result with fixed values. The shuffle and the screen test also open a HeadlessApp,
 * for the seed and the screen.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantorra.Game.Tests;

public class HelperTests
{
    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        const int Steps = 2000;
        Assert.All(Enum.GetValues<EasingFunctions>(), easing =>
        {
            float[] values = [.. Enumerable.Range(0, Steps + 1).Select(step => Easings.Interpolate((float)step / Steps, easing))];
            Assert.Equal(0, values[0], 1e-3);
            Assert.Equal(1, values[^1], 1e-3);
            // Neighbours lie 1/2000 apart, so 0.04 allows a slope of up to 80: a steep curve
            // passes and a larger break does not.
            Assert.InRange(values.Zip(values.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.04);
        });
        // 0.9995 is the last step before the end, 1999/2000. The result must already be exactly 1
        // there, where 1 - 2^(-10p) gives about 0.999.
        Assert.Equal(1, Easings.ExponentialEaseOut(0.9995f));
    }

    /// <summary>
    /// The second text holds real backslashes before n and u0041. Unescaping must read from left to
    /// right, or they would come back as a line break and an A.
    /// </summary>
    [Theory]
    [InlineData("a/\"b\"\n", """a\/\"b\"\n""")]
    [InlineData("\\n\\u0041\\", """\\n\\u0041\\""")]
    [InlineData("\u0001\u001Fé", """\u0001\u001Fé""")]
    public void EscapedTextIsValidJsonAndComesBack(string text, string escaped)
    {
        Assert.Equal(escaped, text.ToJsonString());
        Assert.Equal(text, escaped.FromJsonString());
        Assert.Equal(text, JsonSerializer.Deserialize<string>($"\"{escaped}\""));
    }

    [Fact]
    public void NumbersGoToServersInTheInvariantCulture()
    {
        var before = CultureInfo.CurrentCulture;
        // Under this culture a plain ToString turns 0.5 into 0,5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var values = new Dictionary<string, object?> { ["a"] = 0.5, ["b"] = 1.5m, ["c"] = null, ["d"] = true };

        string texts = values.ConvertToSafeStringJSON().ToJsonString();
        CultureInfo.CurrentCulture = before;

        // Both conversions leave the null entry out. The first turns the rest into text; the
        // second keeps numbers and booleans as they are, except NaN, for which JSON has no number.
        Assert.Equal("""{"a":"0.5","b":"1.5","d":"True"}""", texts);
        Assert.Equal("""{"a":0.5,"b":1.5,"d":true}""", values.ConvertToJson().ToJsonString());
        Assert.Equal("""{"a":"NaN"}""", new Dictionary<string, float> { ["a"] = float.NaN }.ConvertToJson().ToJsonString());
    }

    [Fact]
    public void TypedNumbersOutsideTheirRangeAreClamped()
    {
        Assert.Equal((true, byte.MaxValue), ("300".TryParse(out byte high), high));
        Assert.Equal((true, byte.MinValue), ("-5".TryParse(out byte low), low));
        Assert.Equal((true, float.MinValue), ("-1e60".TryParse(out float huge), huge));
        Assert.Equal((false, 0), ("abc".TryParse(out int rubbish), rubbish));
    }

    [Fact]
    public void AShuffledCopyIsAPermutationThatFollowsTheSeed()
    {
        int[] source = [.. Enumerable.Range(0, 20)];
        int[] ShuffleInNewApp()
        {
            using var app = new HeadlessApp();
            return source.Shuffled();
        }

        int[] shuffled = ShuffleInNewApp();

        Assert.NotEqual(source, shuffled);
        Assert.Equal(source, shuffled.Order());
        // A new app starts from the same seed, so the order repeats and the inequality above
        // cannot fail by chance.
        Assert.Equal(shuffled, ShuffleInNewApp());
    }

    [Fact]
    public void ANameKeepsItsColour()
    {
        // 97 * 31 + 98 = 3105. The built-in string hash differs between processes and would give a
        // name another colour at each start.
        Assert.Equal(3105, ColorExtensions.GetHashCode("ab"));
        Assert.Equal("#FF0000FF", ColorExtensions.GetUniqueColor("ab", 1, 1).ToString());
    }

    /// <summary>
    /// At 1030 the right-hand corners lie on the far edge and do not count, which leaves the two on
    /// the left.
    /// </summary>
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

    /// <summary>
    /// 1080 by 2400 pixels have a diagonal of about 2,632: 6.6 inches at 400 dpi and 6.3 at 420, so
    /// the limit lies between. A density of 0 must give a tablet too.
    /// </summary>
    [Theory]
    [InlineData(400, DEVICE_TYPE.TABLET)]
    [InlineData(420, DEVICE_TYPE.PHONE)]
    [InlineData(0, DEVICE_TYPE.TABLET)]
    public void TheDiagonalTellsPhonesFromTablets(float dpi, DEVICE_TYPE expected) =>
        Assert.Equal(expected, DeviceDetector.Classify(new Vector2(1080, 2400), dpi));

    [Fact]
    public void PrivateMembersOfBaseClassesAreFoundByName()
    {
        var derived = new Derived();

        // Reflection on Derived does not return private members of Base, so the helper has to
        // climb the base types. It must also turn the int 7 into a long?, and report an unknown
        // name with false instead of an exception.
        Assert.True(derived.SetPropertyValue("Limit", 7));
        Assert.False(derived.SetPropertyValue("Missing", 7));
        Assert.Equal(7L, derived.GetFieldValue<long?>("limit"));
        Assert.True(typeof(Derived).IsSubclassOfRawGeneric(typeof(Base<>)));
    }

    [Fact]
    public void DiscoverySeesTheGameButNotItsTests()
    {
        var types = TypesGetter.GetAllTypes();

        Assert.Contains(typeof(Sequence), types);
        Assert.DoesNotContain(typeof(HelperTests), types);
    }

    [Theory]
    [InlineData(typeof(List<List<float>>), true)]
    [InlineData(typeof(string[]), true)]
    [InlineData(typeof(double[]), false)]
    [InlineData(typeof(Dictionary<string, int>), false)]
    public void OnlySomeTypesAreStoredAsTheyAre(Type type, bool expected) => Assert.Equal(expected, type.IsEngineSerialized());

    class Base<T>
    {
        long? limit;

        long? Limit { set => limit = value; }
    }

    sealed class Derived : Base<int>;
}
