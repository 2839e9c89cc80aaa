using System.Runtime.InteropServices;

namespace Vantorra.Engine;

/// <summary>Files and folders that only their owner may read. For hosts and tools; the game uses <see cref="DataFiles"/>.</summary>
public static class PrivateFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    const int FileTypeMask = 0xF000;
    const int RegularFile = 0x8000;
    const int FolderType = 0x4000;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// What stands where a file belongs, when it is no regular file: "a folder", or "not a regular file" for a named pipe, a
    /// device or a socket, which could block or never end. Null for a regular file and for nothing at all. Nothing is opened.
    /// </summary>
    public static string? Obstacle(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return null;
        return TypeOf(path) is RegularFile or FolderType or null ? null : "not a regular file";
    }

    /// <summary>Renames whatever stands at the path, a file or not, to the first free <c>NAME.damaged-N</c>.</summary>
    /// <returns>The new path.</returns>
    public static string SetAside(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
            number++;

        string aside = $"{path}.damaged-{number}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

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

    /// <summary>
    /// Whenever the process dies, the path holds all of the old bytes or all of the new ones. Something that is no regular file
    /// in the way is set aside first, with one line. A write that fails leaves no temporary file behind.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool sync, string? keepOldAs = null)
    {
        byte[] copy = bytes.ToArray();
        Replace(path, stream => stream.Write(copy), sync, keepOldAs);
    }

    /// <summary>As the other, for a text that is written in pieces rather than held whole.</summary>
    public static void Replace(string path, Action<Stream> write, bool sync, string? keepOldAs = null)
    {
        string temporary = path + ".tmp";
        try
        {
            // A pipe would hold the write for ever; a folder only fails it, as a full disk does, until it is gone.
            if (Obstacle(temporary) is "not a regular file")
                SetAside(temporary);
            using (var stream = Open(temporary, FileMode.Create))
            {
                write(stream);
                stream.Flush(flushToDisk: sync);
            }

            if (Obstacle(path) is { } obstacle)
                Log.Warning($"{path} was {obstacle}, and is set aside as {SetAside(path)}.");
            Swap(temporary, path, keepOldAs);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            if (Obstacle(path) == null)
                File.Delete(path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // What cannot be deleted could not be written either.
        }
    }

    static void Swap(string temporary, string path, string? keepOldAs)
    {
        if (keepOldAs != null && File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The kind of what the path names, as the system's status gives it; null when that cannot be asked.</summary>
    static int? TypeOf(string path)
    {
        try
        {
            byte[] status = new byte[256];
            return Stat(path, status) == 0 ? BitConverter.ToInt32(status, sizeof(int)) & FileTypeMask : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // The runtime's own, which gives one layout on every system: its flags, then the mode with the kind of file.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
