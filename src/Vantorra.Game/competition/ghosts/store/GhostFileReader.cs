/*
 * Turns the bytes of a recording back into a GhostRecordContainer2D. Read makes one reader for
 * each call, and ReadRecording walks the stream forward once, so the order of the read calls is
 * the file format and must match the writer's. Counts and text lengths pass through Checked before
 * they are used, and floats through ReadNumber. Plain Track values are collected first, and the
 * recording is built from them only after the last field has been read.
 */
using System.Text;

namespace Vantorra.Game.Competition;

/// <summary>Reads what <see cref="GhostFileWriter"/> wrote. No count or length is believed beyond the bytes that are left.</summary>
public sealed class GhostFileReader
{
    /// <summary>
    /// An empty name and an empty id take 1 length byte each, skipStep takes 4, and the counts of
    /// materials and samples 4 each: 1 + 4 + 1 + 4 + 4 = 14.
    /// </summary>
    const int SmallestRecord = 14;
    /// <summary>
    /// The time takes 4 bytes, the three vectors 36, the three flags 3 and an empty sprite name 1,
    /// which makes 44.
    /// </summary>
    const int SmallestSample = 44;

    readonly BinaryReader reader;
    readonly Dictionary<string, string> spriteNames = [];

    GhostFileReader(BinaryReader reader) => this.reader = reader;

    /// <exception cref="InvalidDataException">The bytes are no whole recording. No scene object was made.</exception>
    public static GhostRecordContainer2D Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            return new GhostFileReader(reader).ReadRecording();
        }
        catch (Exception exception) when (exception is EndOfStreamException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    GhostRecordContainer2D ReadRecording()
    {
        string name = ReadText();
        var tracks = ReadList(
            SmallestRecord,
            () => new Track(ReadText(), reader.ReadInt32(), ReadText(), [.. ReadList(1, ReadText)], ReadSamples()));
        return new(
            name,
            tracks.ConvertAll(track => new GhostRecordStruct2D(track.Name, track.SkipStep, track.Samples, track.Id, track.Materials)));
    }

    OrderedDictionary<float, GhostTransform2D> ReadSamples()
    {
        int count = Checked(reader.ReadInt32(), SmallestSample);
        OrderedDictionary<float, GhostTransform2D> samples = new(count);
        for (int i = 0; i < count; i++)
        {
            // The index is evaluated before the initializer, so the time is read first, as it was
            // written. A repeated time replaces the earlier sample.
            samples[ReadNumber()] = new GhostTransform2D
            {
                isEnabled = reader.ReadBoolean(),
                position = ReadVector(),
                scale = ReadVector(),
                rotation = ReadVector(),
                flipX = reader.ReadBoolean(),
                flipY = reader.ReadBoolean(),
                spriteName = Shared(ReadText()),
            };
        }

        return samples;
    }

    List<T> ReadList<T>(int smallestItem, Func<T> read) =>
        [.. Enumerable.Range(0, Checked(reader.ReadInt32(), smallestItem)).Select(_ => read())];

    string ReadText() => Encoding.UTF8.GetString(reader.ReadBytes(Checked(reader.Read7BitEncodedInt(), 1)));

    // A recording stays in memory for good, and its thousand samples name a dozen sprites.
    string Shared(string spriteName) => spriteNames.TryAdd(spriteName, spriteName) ? spriteName : spriteNames[spriteName];

    Vector3 ReadVector() => new(ReadNumber(), ReadNumber(), ReadNumber());

    float ReadNumber()
    {
        float number = reader.ReadSingle();
        return float.IsFinite(number) ? number : throw new InvalidDataException("A sample holds a number that is not finite.");
    }

    /// <summary>
    /// Divides the bytes left after the count by the least that one item can take: with 100 bytes
    /// left, 2 samples of 44 pass and 3 throw. A damaged count thus fails before memory is reserved
    /// for it.
    /// </summary>
    int Checked(int count, int smallestItem) =>
        count >= 0 && count <= (reader.BaseStream.Length - reader.BaseStream.Position) / smallestItem
        ? count
        : throw new InvalidDataException($"The file is too short for a count of {count}.");

    sealed record Track(string Name, int SkipStep, string Id, string[] Materials, OrderedDictionary<float, GhostTransform2D> Samples);
}
