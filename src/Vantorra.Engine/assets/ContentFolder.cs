using System.Collections.Immutable;

namespace Vantorra.Engine;

/// <summary>The folder of built-in content. Paths are relative to it, with forward slashes.</summary>
public sealed record ContentFolder(string Root)
{
    public static readonly ContentFolder BesideExecutable = new(Path.Combine(AppContext.BaseDirectory, "content"));

    ImmutableDictionary<string, string?> Replaced { get; init; } = ImmutableDictionary<string, string?>.Empty;

    /// <summary>The same folder with one file's text replaced or, given null, with that file missing.</summary>
    public ContentFolder With(string path, string? text) => this with { Replaced = Replaced.SetItem(path, text) };

    public bool Exists(string path) => Replaced.TryGetValue(path, out string? text) ? text != null : File.Exists(Path.Combine(Root, path));

    public string? Read(string path) =>
        Exists(path) ? Replaced.GetValueOrDefault(path) ?? File.ReadAllText(Path.Combine(Root, path)) : null;

    public byte[]? ReadBytes(string path) => !Exists(path) ? null
        : Replaced.GetValueOrDefault(path) is { } text ? System.Text.Encoding.UTF8.GetBytes(text)
        : File.ReadAllBytes(Path.Combine(Root, path));

    public Stream? Open(string path) => !Exists(path) ? null
        : Replaced.ContainsKey(path) ? new MemoryStream(ReadBytes(path)!)
        : File.OpenRead(Path.Combine(Root, path));

    /// <summary>The files at and below a folder, sorted.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        string full = Path.Combine(Root, folder);
        var stored = Directory.Exists(full) ? Directory.GetFiles(full, "*", SearchOption.AllDirectories) : [];
        return [.. stored
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Union(Replaced.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Where(Exists)
            .Order(StringComparer.Ordinal)];
    }
}
