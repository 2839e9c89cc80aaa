namespace Vantorra.Engine;

/// <summary>The preference file and its previous good copy. A file that cannot be read is set aside, never overwritten.</summary>
sealed class PreferenceFile(string folder, bool sync)
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";

    readonly string currentPath = Path.Combine(folder, Name);
    readonly string previousPath = Path.Combine(folder, PreviousName);
    readonly PreferenceFormat format = new(new EntrySeal(Path.Combine(folder, "preferences.key"), sync));
    readonly List<string> damagedPaths = [];

    public PreferenceSet Load()
    {
        var current = PreferenceSet.Empty();
        if (TryRead(currentPath, current))
            return current;

        var previous = PreferenceSet.Empty();
        bool hasPrevious = TryRead(previousPath, previous);
        if (damagedPaths.Count == 0)
        {
            if (hasPrevious)
                Log.Warning($"The save file {currentPath} is missing; the previous copy is used.");
            return previous;
        }

        string outcome = hasPrevious
            ? "the previous copy is used"
            : "there is no good previous copy, so only what could still be read is kept";
        Log.Error($"The save file {damagedPaths[0]} is damaged and is set aside; {outcome}.");
        var best = hasPrevious || previous.Entries.Count > current.Entries.Count ? previous : current;
        try
        {
            Write(best);
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            // The next save tries again, and reports the fault.
        }

        return best;
    }

    public void Write(PreferenceSet set)
    {
        SetDamagedFilesAside();
        PrivateFile.Replace(currentPath, format.Encode(set), sync, previousPath);
    }

    bool TryRead(string path, PreferenceSet into)
    {
        if (!File.Exists(path))
            return false;

        try
        {
            if (format.TryDecode(File.ReadAllBytes(path), into))
                return true;
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            // Unreadable counts as damaged: it may hold the only copy of the progress.
        }

        damagedPaths.Add(path);
        return false;
    }

    void SetDamagedFilesAside()
    {
        foreach (string path in damagedPaths.ToArray())
        {
            int number = 1;
            while (File.Exists($"{path}.damaged-{number}"))
                number++;
            if (File.Exists(path))
                File.Move(path, $"{path}.damaged-{number}");
            damagedPaths.Remove(path);
        }
    }
}
