namespace Vantorra.Desktop;

/// <summary>
/// Prepares the readers of the content's records on another thread, while the splash waits. They are
/// made at run time, which would otherwise take much of the frame that builds the game's scene.
/// </summary>
public static class ReaderWarmer
{
    public static void Start() => new Thread(WarmAll) { Name = "Reader warmer", IsBackground = true }.Start();

    static void WarmAll()
    {
        var records = typeof(VantorraGame).Assembly.GetExportedTypes()
            .Where(type => type.IsAssignableTo(typeof(ICheckedContent)) && type is { IsAbstract: false, IsGenericTypeDefinition: false });
        foreach (var type in records)
            Log.Guard(() => ContentJson.Warm(type));
    }
}
