/*
 * Checks that PreferenceFormat writes a PreferenceSet that reads back equal, and that damage to
 * the bytes loses no entry outside the damaged places. The damage test encodes one varied set,
 * notes which bytes each entry takes, and then decodes 2,000 damaged copies. Damage reports its
 * hits as places in the sound file, the same measure that EntrySpans uses, so the two can be
 * compared although cuts and insertions shift the bytes. The other test covers very long texts.
 */
using System.Text.Json;

namespace Vantorra.Engine.Tests;

public class PreferenceFormatTests
{
    [Fact]
    public void RandomDamageCostsOnlyTheEntriesThatItTouches()
    {
        using var app = new HeadlessApp();
        var format = new PreferenceFormat(new EntrySeal(DataFiles.FullPath("preferences.key"), sync: false));
        var sound = SaveOfEveryKind();
        using var stream = new MemoryStream();
        format.Encode(sound, stream);
        byte[] file = stream.ToArray();
        var spans = EntrySpans(file);
        var whole = PreferenceSet.Empty();
        // The undamaged file must decode completely first, or a loss in the rounds below would
        // prove nothing about damage.
        Assert.True(format.TryDecode(file, whole));
        Assert.Equal(sound.Entries, whole.Entries);
        Assert.Equal(sound.SealedKeys, whole.SealedKeys);

        // The fixed seed repeats the same damage on each run, so a round number in a failure
        // message can be reproduced.
        var random = new Random(7);
        for (int round = 0; round < 2_000; round++)
        {
            var (damaged, touched) = Damage(file, random);
            var read = PreferenceSet.Empty();
            // The result is ignored, since a damaged file may well be refused as a whole; what
            // counts is the entries that were still put into the set.
            format.TryDecode(damaged, read);

            foreach (var (key, (start, end)) in spans)
            {
                // Spans include their start and exclude their end. Commas between entries lie in
                // no span, so a lost comma excuses the loss of neither neighbour.
                if (touched.Any(place => place >= start && place < end))
                    continue;
                // The values are boxed, so Equals also compares the kind: an int that came back as
                // a float fails here.
                Assert.True(
                    read.Entries.TryGetValue(key, out object? value) && value.Equals(sound.Entries[key]),
                    $"Round {round}: \"{key}\" was lost, though only bytes {string.Join(", ", touched)} were damaged.");
            }
        }
    }

    /// <summary>
    /// A text of any length is written, and reads back as it was: also one beyond the 166 million characters that the writer
    /// takes in one piece, which would otherwise stop every later save. That one goes to no disk.
    /// </summary>
    [Fact]
    public void ATextOfAnyLengthIsWrittenAndReadsBack()
    {
        using var app = new HeadlessApp();
        var format = new PreferenceFormat(new EntrySeal(DataFiles.FullPath("preferences.key"), sync: false));
        // Six UTF-16 units repeated 40,000 times give 240,000, with characters that need escapes
        // or several bytes. After the run of 65,535 letters, the last emoji has its first half as
        // the 65,536th unit and its second half as the 65,537th, so a cut between them would split
        // the pair.
        string odd = string.Concat(Enumerable.Repeat("a\"é😀\n", 40_000)) + new string('x', 65_535) + "😀";
        var set = PreferenceSet.Empty();
        (set.Entries["odd"], set.Entries["sealed"], set.Entries["level"]) = (odd, odd, 3);
        set.SealedKeys.Add("sealed");
        using var stream = new MemoryStream();
        format.Encode(set, stream);
        var read = PreferenceSet.Empty();
        Assert.True(format.TryDecode(stream.ToArray(), read));
        Assert.Equal(set.Entries, read.Entries);

        var (small, huge) = (new CountingStream(), new CountingStream());
        format.Encode(new PreferenceSet(new() { ["huge"] = "x", ["level"] = 3 }, []), small);
        format.Encode(new PreferenceSet(new() { ["huge"] = new string('x', 170_000_000), ["level"] = 3 }, []), huge);
        // Both sets differ only in the text, and each "x" takes one byte. Taking away the single
        // "x" of the small set and adding 170,000,000 therefore gives the exact length.
        Assert.Equal(small.Length - 1 + 170_000_000, huge.Length);
    }

    /// <summary>
    /// Keeps a running length and drops the bytes, so the huge save needs no buffer for its output.
    /// It can only be written forwards: reading, seeking or setting the length throws.
    /// </summary>
    sealed class CountingStream : Stream
    {
        long length;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => length;

        public override long Position { get => length; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => length += count;

        public override void Write(ReadOnlySpan<byte> buffer) => length += buffer.Length;

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    /// <summary>Shaped like a player's save: counters, texts that hold records, odd characters and one sealed token.</summary>
    static PreferenceSet SaveOfEveryKind()
    {
        var set = PreferenceSet.Empty();
        string[] words = ["Coins", "Stage", "Skin", "Trophy", "Ticket", "Season", "Ghost", "Drop", "Road", "Race"];
        for (int i = 0; i < words.Length; i++)
        {
            // Runs from -5,000 to 6,106, so both signs occur.
            set.Entries[$"{words[i]}_currency"] = i * 1_234 - 5_000;
            set.Entries[$"Played{words[i]}Seconds"] = i / 3f;
            // Three braces mark an inserted value here, so single and double ones are plain text.
            // The quotes, braces and backslashes inside the value look like the file's own
            // structure once damage has broken the text around them.
            set.Entries[$"Record-{words[i]}"] = $$$"""{"value":{"name":"{{{words[i]}}}","list":[1,2,{{{i}}}],"note":"a \"quote\" and \\ a slash"}}""";
        }

        set.Entries["int extremes"] = int.MinValue;
        // JSON has no number for infinity, so this entry must take some other form in the file.
        set.Entries["no end"] = float.PositiveInfinity;
        set.Entries["empty"] = "";
        set.Entries["a key\\ with\nodd characters"] = "é😀\u0001\t";
        // 80 pieces of 46 characters make a text of 3,680, a wide target for the random places.
        set.Entries["Batches"] = string.Concat(Enumerable.Repeat("""{"event":"level_end","params":{"level":"12"}},""", 80));
        set.Entries["QuorvelAuthToken"] = "open sesame";
        set.SealedKeys.Add("QuorvelAuthToken");
        return set;
    }

    /// <summary>Where each entry stands in the file, from the quote that opens its key to the brace that closes its value.</summary>
    static Dictionary<string, (int Start, int End)> EntrySpans(byte[] file)
    {
        var spans = new Dictionary<string, (int, int)>();
        var reader = new Utf8JsonReader(file);
        // Steps onto the brace that opens the file; the loop then goes from one key to the next.
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            int start = (int)reader.TokenStartIndex;
            // Must be read before the reader moves on. GetString resolves escapes, so the key
            // matches the one in Entries.
            string key = reader.GetString()!;
            reader.Read();
            // Goes from the opening brace of the value to its closing one. In {"a":{"int":1}} the
            // entry starts at 1 and BytesConsumed is then 14, just past its brace.
            reader.Skip();
            spans[key] = (start, (int)reader.BytesConsumed);
        }

        return spans;
    }

    /// <summary>A few flipped bits, stray bytes and cut stretches, and the places in the sound file that they touched.</summary>
    static (byte[] Damaged, HashSet<int> Touched) Damage(byte[] file, Random random)
    {
        const int Inserted = -1;
        byte[] stray = [.. "\"\\{}[],: \n"u8, 0xFF, 0xFE];
        // Each byte carries its place in the sound file, which stays right however often the list
        // shifts.
        List<(byte Value, int Origin)> bytes = [.. file.Select((value, origin) => (value, origin))];
        HashSet<int> touched = [];
        for (int changes = random.Next(1, 6); changes > 0 && bytes.Count > 0; changes--)
        {
            int place = random.Next(bytes.Count);
            switch (random.Next(4))
            {
                case 0:
                    // Flipping one bit always changes the byte. If the byte was itself inserted,
                    // -1 lands in the touched places, which is harmless because no span contains
                    // it.
                    bytes[place] = ((byte)(bytes[place].Value ^ (1 << random.Next(8))), bytes[place].Origin);
                    touched.Add(bytes[place].Origin);
                    break;
                case 1:
                    // Cuts 1 to 39 bytes, or fewer where the file ends sooner.
                    var cut = bytes.GetRange(place, Math.Min(random.Next(1, 40), bytes.Count - place));
                    touched.UnionWith(cut.Select(cutByte => cutByte.Origin));
                    bytes.RemoveRange(place, cut.Count);
                    break;
                // Two of the four draws come here, so insertions are twice as likely as flips or
                // cuts.
                default:
                    bytes.InsertRange(place, Enumerable.Range(0, random.Next(1, 4)).Select(_ => (stray[random.Next(stray.Length)], Inserted)));
                    break;
            }
        }

        // Bytes put between two others touch both: right before a key they may make it a longer one, as in "x\"key".
        for (int i = 0; i < bytes.Count; i++)
        {
            if (bytes[i].Origin != Inserted)
                continue;
            // Within a run of inserted bytes the neighbour is -1; only the two ends of the run
            // reach real bytes.
            if (i > 0)
                touched.Add(bytes[i - 1].Origin);
            if (i + 1 < bytes.Count)
                touched.Add(bytes[i + 1].Origin);
        }

        return ([.. bytes.Select(damagedByte => damagedByte.Value)], touched);
    }
}
