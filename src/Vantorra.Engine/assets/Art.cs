using System.Collections.Concurrent;

namespace Vantorra.Engine;

/// <summary>The SVG pictures in content/art, by their paths without the extension: "icons/coin".</summary>
public static class Art
{
    // Sprites never change, so the apps of one process share them.
    static readonly ConcurrentDictionary<(ContentFolder Folder, string Path), Sprite> sprites = new();

    public static Sprite Get(string path) => Find(path) ?? throw new ContentException($"content/art/{path}.svg: the file is missing");

    /// <summary>The sprite is named after its file, without the folders.</summary>
    public static Sprite? Find(string path)
    {
        var folder = App.Current.Host.Content;
        return sprites.TryGetValue((folder, path), out var known) ? known : Open(folder, path);
    }

    static Sprite? Open(ContentFolder folder, string path)
    {
        string file = $"art/{path}.svg";
        return folder.Exists(file)
            ? sprites.GetOrAdd((folder, path), Sprite.FromSvg(Path.GetFileName(path), () => folder.Read(file)!))
            : null;
    }
}
