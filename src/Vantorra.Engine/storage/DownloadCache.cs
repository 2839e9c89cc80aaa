namespace Vantorra.Engine;

/// <summary>The part of the data folder for downloads that may be thrown away at any time. It is ready from the start.</summary>
public static class DownloadCache
{
    public const string Folder = "download-cache";

    public static void Clear()
    {
        foreach (string name in DataFiles.List(Folder))
            DataFiles.Delete($"{Folder}/{name}");
    }
}
