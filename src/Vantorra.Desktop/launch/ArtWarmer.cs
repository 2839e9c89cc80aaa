namespace Vantorra.Desktop;

/// <summary>Parses all art on another thread while the splash shows, so that no screen stalls when it first opens.</summary>
public sealed class ArtWarmer : IDisposable
{
    const string Folder = "art/";
    const string Extension = ".svg";

    readonly Thread thread;
    volatile bool isStopping;

    public ArtWarmer()
    {
        thread = new Thread(WarmAll) { Name = "Art warmer", IsBackground = true };
        thread.Start();
    }

    public void WaitUntilDone() => thread.Join();

    public void Dispose()
    {
        isStopping = true;
        WaitUntilDone();
    }

    void WarmAll()
    {
        var paths = Content.List(Folder.TrimEnd('/'))
            .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => file[Folder.Length..^Extension.Length]);

        // The splash is made of the interface's art.
        foreach (string path in paths.OrderByDescending(path => path.StartsWith("ui/", StringComparison.Ordinal)).TakeWhile(_ => !isStopping))
            Log.Guard(() => Art.Get(path).Warm());
    }
}
