using System.Globalization;

namespace Vantorra.Engine;

/// <summary>
/// The preference file and its previous good copy. A file that cannot be read is set aside, never overwritten, and only
/// once a file with all that could be read of it has taken its place: whenever the process dies, the folder holds a save.
/// </summary>
sealed class PreferenceFile(string folder, bool sync)
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    const string DamagedSuffix = ".damaged-";

    readonly string currentPath = Path.Combine(folder, Name);
    readonly string previousPath = Path.Combine(folder, PreviousName);
    readonly PreferenceFormat format = new(new EntrySeal(Path.Combine(folder, "preferences.key"), sync));
    readonly List<string> damagedPaths = [];

    /// <summary>Whether the last load found the save whole in its own file.</summary>
    public bool WasFoundWhole { get; private set; }

    /// <summary>Whether what was loaded differs from what the folder's own file holds, so that it must be written.</summary>
    public bool IsRecovered { get; private set; }

    public PreferenceSet Load()
    {
        var current = PreferenceSet.Empty();
        WasFoundWhole = TryRead(currentPath, current);
        var previous = PreferenceSet.Empty();
        bool hasPrevious;
        string[] misfits;
        string? problem = null;
        if (WasFoundWhole)
        {
            // An entry that a whole file holds as another kind than its previous copy does may be damaged. The kinds tell
            // whether the file is of use; the previous copy's values are read only when they must fill in.
            TryRead(previousPath, previous, isNeeded: false, kindsOnly: true);
            misfits = Misfits(current, previous);
            problem = ProblemOfWhole(current, previous, misfits);
            if (problem == null)
            {
                if (damagedPaths.Contains(previousPath) && PrivateFile.Obstacle(previousPath) is { } obstacle)
                    Log.Warning($"The previous copy of the save, {previousPath}, is {obstacle} and is set aside at the next save.");
                return current;
            }

            previous = PreferenceSet.Empty();
            hasPrevious = TryRead(previousPath, previous, isNeeded: false);
            damagedPaths.Insert(0, currentPath);
            WasFoundWhole = false;
        }
        else
        {
            hasPrevious = TryRead(previousPath, previous);
            misfits = Misfits(current, previous);
        }

        if (damagedPaths.Count == 0)
        {
            if (!hasPrevious)
                return LoadLeftover();

            Log.Warning($"The save file {currentPath} is missing; the previous copy is used.");
            return previous;
        }

        problem ??= PrivateFile.Obstacle(damagedPaths[0]) is { } standing ? $"is {standing}" : "is damaged";
        string outcome = !hasPrevious ? "there is no good previous copy, so only what could still be read is kept"
            : current.Entries.Count == 0 ? "the previous copy is used"
            : "what could be read of it is kept, and the previous copy fills in the rest";
        Log.Error($"The save file {damagedPaths[0]} {problem} and is set aside; {outcome}.");

        // An entry that reads is newer than its previous copy; the previous copy only fills what was lost or holds a misfit.
        foreach (string key in misfits)
            current.Entries.Remove(key);
        foreach (var (key, entry) in previous.Entries)
        {
            if (current.Entries.TryAdd(key, entry) && previous.SealedKeys.Contains(key))
                current.SealedKeys.Add(key);
        }

        IsRecovered = true;
        return current;
    }

    public void Write(PreferenceSet set)
    {
        // What stands where a file belongs, such as a folder or a pipe, goes first, or nothing could be written there.
        foreach (string path in damagedPaths.Where(path => PrivateFile.Obstacle(path) != null).ToArray())
        {
            PrivateFile.SetAside(path);
            damagedPaths.Remove(path);
        }

        // A damaged file stays in place until the new one replaces it, and a good previous copy stays as it is.
        string? keepOldAs = damagedPaths.Contains(currentPath) && File.Exists(currentPath) ? FreeDamagedPath(currentPath)
            : damagedPaths.Contains(previousPath) ? null
            : previousPath;
        PrivateFile.Replace(currentPath, stream => format.Encode(set, stream), sync, keepOldAs);
        damagedPaths.Remove(currentPath);

        foreach (string path in damagedPaths.ToArray())
        {
            if (File.Exists(path))
                File.Move(path, FreeDamagedPath(path));
            damagedPaths.Remove(path);
        }

        IsRecovered = false;
    }

    static string[] Misfits(PreferenceSet current, PreferenceSet previous) =>
        [.. current.Entries.Keys.Where(key => !FitsBefore(current.Entries[key], previous.Entries.GetValueOrDefault(key)))];

    /// <summary>What makes a file that reads whole of no use beside its previous copy, if anything.</summary>
    static string? ProblemOfWhole(PreferenceSet current, PreferenceSet previous, string[] misfits) => misfits.Length switch
    {
        _ when current.Entries.Count == 0 && previous.Entries.Count > 0 => "holds no entry",
        0 => null,
        1 => $"holds \"{misfits[0]}\" as another kind of value than before",
        _ => $"holds \"{misfits[0]}\" and {misfits.Length - 1} more as other kinds of values than before",
    };

    /// <summary>
    /// Whether an entry can be what its previous copy was. Kinds change where nothing is lost, since copies kept elsewhere hold
    /// only texts: a number can come back as either kind of number or as its digits, and anything as a text. An empty text is
    /// a value that was cleared. But a text that is no number never stands for one.
    /// </summary>
    static bool FitsBefore(object entry, object? previous) => previous is not (int or float) || entry switch
    {
        string text => text.Length == 0 || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _),
        _ => true,
    };

    /// <summary>Neither file is there, but one that was set aside may be: the newest of those is the best left.</summary>
    PreferenceSet LoadLeftover()
    {
        var set = PreferenceSet.Empty();
        var leftover = SetAsidePaths()
            .Select(path => new FileInfo(path))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .ThenByDescending(file => DamagedNumber(file.Name))
            .FirstOrDefault();
        if (leftover == null)
            return set;

        try
        {
            format.TryDecode(File.ReadAllBytes(leftover.FullName), set);
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            // As good as empty: the game begins afresh, and the file stays for whoever can read it.
        }

        Log.Warning($"No save file was found; what could be read of {leftover.FullName} is used ({set.Entries.Count} entries).");
        IsRecovered = set.Entries.Count > 0;
        return set;
    }

    IEnumerable<string> SetAsidePaths()
    {
        try
        {
            return [.. Directory.EnumerateFiles(folder, "preferences*.json" + DamagedSuffix + "*")
                .Where(path => DamagedNumber(path) > 0 && PrivateFile.Obstacle(path) == null)];
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            return [];
        }
    }

    static int DamagedNumber(string path)
    {
        int at = path.LastIndexOf(DamagedSuffix, StringComparison.Ordinal);
        return at >= 0 && int.TryParse(path.AsSpan(at + DamagedSuffix.Length), out int number) ? number : 0;
    }

    /// <param name="isNeeded">False for a file that is read only for comparison: its damage then does not matter.</param>
    bool TryRead(string path, PreferenceSet into, bool isNeeded = true, bool kindsOnly = false)
    {
        // Neither a folder nor a pipe, which would hold the start in its opening for ever, is read.
        if (PrivateFile.Obstacle(path) != null)
        {
            if (!damagedPaths.Contains(path))
                damagedPaths.Add(path);
            return false;
        }

        if (!File.Exists(path))
            return false;

        try
        {
            if (format.TryDecode(File.ReadAllBytes(path), into, kindsOnly))
                return true;
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            // Unreadable counts as damaged: it may hold the only copy of the progress.
        }

        if (isNeeded)
            damagedPaths.Add(path);
        return false;
    }

    static string FreeDamagedPath(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}{DamagedSuffix}{number}"))
            number++;
        return $"{path}{DamagedSuffix}{number}";
    }
}
