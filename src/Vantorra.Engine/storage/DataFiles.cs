using System.Text;

namespace Vantorra.Engine;

/// <summary>
/// Plain, owner-only files in the data folder, by relative paths with forward slashes. A path that could lead
/// anywhere else is an <see cref="ArgumentException"/>; a fault of the disk is logged and answered with null or false.
/// </summary>
public static class DataFiles
{
    const string ForbiddenCharacters = "/\\:*?\"<>|";
    const int LongestName = 200;

    static readonly string[] DeviceNames =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })];

    /// <summary>Whether the text names one file or folder, and the same one, on every system.</summary>
    public static bool IsSafeName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name[^1] is not ('.' or ' ')
        && !name.Any(character => char.IsControl(character) || ForbiddenCharacters.Contains(character))
        && !DeviceNames.Contains(name.Split('.')[0], StringComparer.OrdinalIgnoreCase);

    public static string FullPath(string path) => path.Split('/').All(IsSafeName)
        ? Path.Combine(App.Current.Host.DataFolder, path)
        : throw new ArgumentException($"\"{path}\" is no path inside the data folder.", nameof(path));

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>What stands at the path if it is no regular file: "a folder", "not a regular file", or null.</summary>
    public static string? Obstacle(string path) => PrivateFile.Obstacle(FullPath(path));

    /// <summary>
    /// Null for a file that is not there. Something that is there but no regular file, such as a named pipe, which would
    /// never end or never open, is not read: it is set aside, with one line.
    /// </summary>
    public static byte[]? ReadBytes(string path)
    {
        if (Obstacle(path) is "not a regular file")
        {
            string? aside = SetAside(path);
            Log.Warning(aside != null
                ? $"{path} is not a regular file, and is set aside as {aside}."
                : $"{path} is not a regular file, and is not read.");
            return null;
        }

        byte[]? bytes = null;
        if (Exists(path))
            Try("read", path, full => bytes = File.ReadAllBytes(full));
        return bytes;
    }

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces the file in one step, and makes its folders.</summary>
    /// <param name="waitForDisk">False for a file that can be made again, should the power fail.</param>
    public static bool WriteBytes(string path, byte[] bytes, bool waitForDisk = true) =>
        Try("write", path, full => PrivateFile.Replace(full, bytes, waitForDisk && App.Current.Host.SyncsFiles));

    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static bool CreateFolder(string folder) => Try("create", folder, PrivateFile.CreateFolder);

    public static bool Delete(string path) => Exists(path) && Try("delete", path, File.Delete);

    /// <summary>
    /// Renames a damaged file, or a folder or anything else that stands where the file belongs, to the first free
    /// <c>NAME.damaged-N</c>, where it stays for whoever can read it.
    /// </summary>
    /// <returns>The new name, or null when nothing could be moved.</returns>
    public static string? SetAside(string path)
    {
        string? aside = null;
        return Path.Exists(FullPath(path)) && Try("set aside", path, full => aside = Path.GetFileName(PrivateFile.SetAside(full)))
            ? path[..(path.LastIndexOf('/') + 1)] + aside
            : null;
    }

    /// <summary>The names of the files in a folder, sorted.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        string[] files = [];
        if (Directory.Exists(FullPath(folder)))
            Try("list", folder, full => files = Directory.GetFiles(full));
        return [.. files.Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];
    }

    static bool Try(string verb, string path, Action<string> work)
    {
        try
        {
            work(FullPath(path));
            return true;
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            Log.Error($"Could not {verb} {path}. {exception.Message}");
            return false;
        }
    }
}
