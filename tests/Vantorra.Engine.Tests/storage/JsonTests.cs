/*
 * Pins the JSON that RecordJson and Json give: records become compact text that reads back, and
 * loose documents are parsed without throwing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void RecordsAreCompactAndInDeclarationOrder()
    {
        const string Text = """{"name":"é+","day":2,"scores":[1,2],"secret":4}""";
        Assert.Equal(Text.Replace("[1,2]", "[1]"), RecordJson.Write(new Derived { name = "é+" }));
        // The list starts as [1] and must end as [1,2], so reading replaces it; appending would
        // give [1,1,2].
        Assert.Equal(Text, RecordJson.Write(RecordJson.Read<Derived>(Text)));
        Assert.Equal(new Pair(1, "b"), RecordJson.Read<Pair>(RecordJson.Write(new Pair(1, "b"))));
    }

    [Fact]
    public void AbsentNullAndUnknownKeysLeaveTheInitialValues()
    {
        var record = RecordJson.Read<Derived>("""{"scores":null,"other":{}}""")!;
        Assert.Equal((DayOfWeek.Tuesday, 1), (record.day, record.Count));
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Derived>("""{"scores":3}"""));
    }

    /// <summary>
    /// A repeated key keeps its first place but takes its last value. 9007199254740993 is 2^53 + 1,
    /// which a double would round, so the digits must survive as they are. Unreadable text becomes
    /// "null".
    /// </summary>
    [Theory]
    [InlineData("""{"z":1,"a":[null,true],"z":9007199254740993}""", """{"z":9007199254740993,"a":[null,true]}""")]
    [InlineData("""{"a":"\ud83d"}""", "null")]
    [InlineData("<html>", "null")]
    public void DocumentsKeepTheirOrderAndNeverThrow(string text, string expected) => Assert.Equal(expected, Json.Parse(text).ToJson());

    sealed record Pair(int A, string B);

    class Base
    {
        public string name = "";
    }

    sealed class Derived : Base
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public readonly List<int> scores = [1];

        [JsonInclude]
        internal int secret = 4;

        public int Count => scores.Count;
    }
}
