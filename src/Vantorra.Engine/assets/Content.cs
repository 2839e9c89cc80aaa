using System.Text.Json;

namespace Vantorra.Engine;

/// <summary>The app's built-in texts and records, by their paths in the content folder.</summary>
public static class Content
{
    static readonly AppLocal<Dictionary<(string Path, Type Type), object>> loaded = new(() => []);

    /// <summary>Every record that this app has loaded, with its path.</summary>
    public static IEnumerable<(string Path, object Record)> Loaded => loaded.Value.Select(entry => (entry.Key.Path, entry.Value));

    static ContentFolder Folder => App.Current.Host.Content;

    public static bool Exists(string path) => Folder.Exists(path);

    public static IReadOnlyList<string> List(string folder) => Folder.List(folder);

    public static byte[]? FindBytes(string path) => Folder.ReadBytes(path);

    /// <summary>Null when the file is missing.</summary>
    public static Stream? Open(string path) => Folder.Open(path);

    public static string ReadText(string path) => Folder.Read(path) ?? throw new ContentException($"content/{path}: the file is missing");

    /// <summary>
    /// The record in a JSON file (see <see cref="ContentJson"/>), read and checked once in each app:
    /// every caller gets the same object.
    /// </summary>
    public static T Load<T>(string path) where T : class
    {
        if (!loaded.Value.TryGetValue((path, typeof(T)), out object? record))
            loaded.Value[(path, typeof(T))] = record = Parse<T>(path, ReadText(path));
        return (T)record;
    }

    /// <summary>
    /// The settings asset of a name such as "Ads/AdsConfig", which lies in content/settings; null when there is none.
    /// </summary>
    public static T? FindSettings<T>(string name) where T : class =>
        Exists($"settings/{name}.json") ? Load<T>($"settings/{name}.json") : null;

    /// <summary>
    /// Marks a point at which unused assets may go; it is done a frame later. Nothing is released at present:
    /// all content together is small enough to stay loaded.
    /// </summary>
    public static Task UnloadUnusedAssets() => Delay.Seconds(0);

    static T Parse<T>(string path, string text) where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(text, ContentJson.Options) ?? throw new ContentException("the file holds nothing");
            (record as ICheckedContent)?.Check();
            return record;
        }
        catch (JsonException exception)
        {
            throw new ContentException($"content/{path}: {exception.Path}: {exception.Message}");
        }
        catch (ContentException exception)
        {
            throw new ContentException($"content/{path}: {exception.Message}");
        }
    }
}
