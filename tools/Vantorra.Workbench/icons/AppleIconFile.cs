using System.Buffers.Binary;
using System.Text;

namespace Vantorra.Workbench;

/// <summary>
/// The macOS icon file: "icns" and the file's length, then entries of a four-letter type, the entry's length with its
/// own eight bytes, and a PNG. A table of contents comes first and lists the other entries' types and lengths.
/// </summary>
static class AppleIconFile
{
    const int HeaderBytes = 8;

    /// <summary>The types, each for one size in pixels. The same picture serves a size's plain and its double entry.</summary>
    static readonly (string Type, int Side)[] Entries =
    [
        ("icp4", 16),
        ("ic11", 32), // 16 points on a double-density screen
        ("icp5", 32),
        ("ic12", 64), // 32 points, double
        ("ic07", 128),
        ("ic13", 256), // 128 points, double
        ("ic08", 256),
        ("ic14", 512), // 256 points, double
        ("ic09", 512),
        ("ic10", 1024), // 512 points, double
    ];

    public static IEnumerable<int> Sides => Entries.Select(entry => entry.Side).Distinct();

    /// <param name="png">A square PNG of this many pixels a side.</param>
    public static byte[] Write(Func<int, byte[]> png)
    {
        var pictures = Sides.ToDictionary(side => side, png);
        var table = new List<byte>();
        foreach (var (type, side) in Entries)
            table.AddRange(Header(type, HeaderBytes + pictures[side].Length));

        var body = new List<byte>(Header("TOC ", HeaderBytes + table.Count));
        body.AddRange(table);
        foreach (var (type, side) in Entries)
        {
            body.AddRange(Header(type, HeaderBytes + pictures[side].Length));
            body.AddRange(pictures[side]);
        }

        return [.. Header("icns", HeaderBytes + body.Count), .. body];
    }

    // Lengths are big-endian.
    static byte[] Header(string type, int length)
    {
        var header = new byte[HeaderBytes];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
        return header;
    }
}
