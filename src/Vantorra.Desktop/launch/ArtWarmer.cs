using System.Collections.Concurrent;

namespace Vantorra.Desktop;

/// <summary>
/// Parses all art on another thread while the splash shows, and after that the sprites that the game asks for, so that no
/// screen stalls when it first opens.
/// </summary>
public sealed class ArtWarmer : IDisposable
{
    const string Folder = "art/";
    const string Extension = ".svg";

    readonly BlockingCollection<Sprite> requested = [];
    readonly Thread thread;
    volatile bool isStopping;

    public ArtWarmer()
    {
        SpriteWarmUp.Worker = Request;
        thread = new Thread(WarmAll) { Name = "Art warmer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes no further requests.</summary>
    public void WaitUntilDone()
    {
        requested.CompleteAdding();
        thread.Join();
    }

    public void Dispose()
    {
        isStopping = true;
        WaitUntilDone();
    }

    void Request(Sprite sprite)
    {
        if (!requested.IsAddingCompleted)
            requested.Add(sprite);
    }

    void WarmAll()
    {
        var paths = Content.List(Folder.TrimEnd('/'))
            .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => file[Folder.Length..^Extension.Length]);

        // The splash is made of the interface's art.
        foreach (string path in paths.OrderByDescending(path => path.StartsWith("ui/", StringComparison.Ordinal)).TakeWhile(_ =>
            !isStopping))
            Log.Guard(() => Art.Get(path).Warm());

        foreach (var sprite in requested.GetConsumingEnumerable().TakeWhile(_ => !isStopping))
            Log.Guard(sprite.Warm);
    }
}
