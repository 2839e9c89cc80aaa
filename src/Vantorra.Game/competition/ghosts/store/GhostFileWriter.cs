/*
 * Writes a recording into memory one object at a time, so a caller can spread the work over
 * frames. The constructor writes the name and the number of records, so Write must then be called
 * once for each record in recordCollection before ToArray is taken. Otherwise the count would not
 * match what follows it.
 */
namespace Vantorra.Game.Competition;

/// <summary>
/// Lays out a ".ghost" file: a name, a count and the object records, little-endian and with no header.
/// <see cref="GhostFileReader"/> reads the same fields in the same order.
/// </summary>
public sealed class GhostFileWriter : IDisposable
{
    readonly MemoryStream bytes = new();
    readonly BinaryWriter writer;

    public GhostFileWriter(GhostRecordContainer2D recording)
    {
        writer = new BinaryWriter(bytes);
        Guard(() =>
        {
            writer.Write(recording.name);
            writer.Write(recording.recordCollection.Count);
        });
    }

    public void Write(GhostRecordStruct2D record) => Guard(() =>
    {
        // A record without a tracked object is written with an empty id and a material count of 0,
        // so the later fields keep their order.
        string[] materials = record.trackedObject?.materialsPath ?? [];
        writer.Write(record.name);
        writer.Write(record.skipStep);
        writer.Write(record.trackedObject?.id ?? "");
        writer.Write(materials.Length);
        Array.ForEach(materials, writer.Write);
        writer.Write(record.ghostMovements.Count);
        foreach (var (time, sample) in record.ghostMovements)
            Write(time, sample);
    });

    public byte[] ToArray() => bytes.ToArray();

    public void Dispose() => writer.Dispose();

    /// <summary>
    /// BinaryWriter throws ArgumentNullException for a null string, such as a missing name. It is
    /// logged and thrown on, so the caller learns that the bytes are incomplete.
    /// </summary>
    static void Guard(Action write)
    {
        try
        {
            write();
        }
        catch (ArgumentException exception)
        {
            Log.Error($"Serialization failed - eC01 : {exception.Message}");
            throw;
        }
    }

    void Write(float time, GhostTransform2D sample)
    {
        writer.Write(time);
        writer.Write(sample.isEnabled);
        Write(sample.position);
        Write(sample.scale);
        Write(sample.rotation);
        writer.Write(sample.flipX);
        writer.Write(sample.flipY);
        writer.Write(sample.spriteName);
    }

    void Write(Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }
}
