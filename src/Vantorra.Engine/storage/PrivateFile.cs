namespace Vantorra.Engine;

/// <summary>Files and folders that only their owner may read. For hosts and tools; the game uses <see cref="DataFiles"/>.</summary>
public static class PrivateFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Opens the file for writing, and makes its folder if need be.</summary>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    /// <summary>Makes the folder and those above it that are missing.</summary>
    public static void CreateFolder(string folder)
    {
        // On Windows, files inherit the rights of the user's profile folder.
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        // Given a mode, the system's call gives it to the last folder alone, and the others are open to all to read.
        var missing = new Stack<string>();
        string? above = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        while (above != null && !Directory.Exists(above))
        {
            missing.Push(above);
            above = Path.GetDirectoryName(above);
        }

        foreach (string each in missing)
            Directory.CreateDirectory(each, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>Whenever the process dies, the path holds all of the old bytes or all of the new ones.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool sync, string? keepOldAs = null)
    {
        string temporary = path + ".tmp";
        using (var stream = Open(temporary, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: sync);
        }

        Swap(temporary, path, keepOldAs);
    }

    /// <summary>As the other, for a text that is written in pieces rather than held whole.</summary>
    public static void Replace(string path, Action<Stream> write, bool sync, string? keepOldAs = null)
    {
        string temporary = path + ".tmp";
        using (var stream = Open(temporary, FileMode.Create))
        {
            write(stream);
            stream.Flush(flushToDisk: sync);
        }

        Swap(temporary, path, keepOldAs);
    }

    static void Swap(string temporary, string path, string? keepOldAs)
    {
        if (keepOldAs != null && File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path, overwrite: true);
    }
}
