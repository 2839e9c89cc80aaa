namespace Vantorra.Engine;

/// <summary>One app's preferences in memory, and the moments at which they go to the file.</summary>
sealed class PreferenceStore : IDisposable
{
    const double SecondsFromChangeToSave = 3;

    readonly PreferenceSet set;
    readonly PreferenceWriter writer;
    bool hasChanged;
    bool isSaveScheduled;
    int holds;
    bool isSaveHeld;

    public PreferenceStore(Host host)
    {
        var file = new PreferenceFile(host.DataFolder, host.SyncsFiles);
        set = file.Load();
        writer = new PreferenceWriter(file);
        App.Current.Killed += writer.Abandon;
        WasFoundWhole = file.WasFoundWhole;
        WasBegunAfresh = set.Entries.Count == 0;

        // What was recovered replaces what it came from soon, also if nothing else changes.
        if (file.IsRecovered)
            MarkChanged();
    }

    public bool WasFoundWhole { get; }

    public bool WasBegunAfresh { get; }

    public IReadOnlyCollection<string> Keys => set.Entries.Keys;

    public HashSet<string> ReportedKeys { get; } = [];

    public object? Find(string key) => set.Entries.GetValueOrDefault(key);

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Find(key) is T old && old.Equals(value))
            return;

        set.Entries[key] = value;
        MarkChanged();
    }

    public void Delete(string key)
    {
        if (set.Entries.Remove(key))
            MarkChanged();
    }

    public void Seal(string key)
    {
        if (set.SealedKeys.Add(key) && set.Entries.ContainsKey(key))
            MarkChanged();
    }

    public void Save(bool wait)
    {
        if (holds > 0)
        {
            isSaveHeld = true;
            return;
        }

        Write(wait);
    }

    /// <summary>Until the hold ends, saves wait, so that changes made in different frames reach the file together.</summary>
    public IDisposable Hold()
    {
        holds++;
        return new PreferenceHold(this);
    }

    public void Dispose() => Write(wait: true);

    /// <summary>Ends one hold; the last one writes what waited, once the frame that ended it is over.</summary>
    public void Release()
    {
        if (--holds > 0 || !isSaveHeld)
            return;

        isSaveHeld = false;
        _ = SaveAfterThisFrame();
    }

    void Write(bool wait)
    {
        if (hasChanged || writer.HasFailed)
            writer.Offer(set.Copy());
        hasChanged = false;

        if (wait)
            writer.WriteNow();
        else
            writer.WriteInBackground();
    }

    void MarkChanged()
    {
        hasChanged = true;
        if (!isSaveScheduled)
            _ = SaveSoon();
    }

    // What completes a trade may still follow in the frame that ends its hold.
    async Task SaveAfterThisFrame()
    {
        await Delay.Seconds(0);
        Save(wait: !(App.Current.Host.SyncsFiles && App.Current.IsFocused));
    }

    async Task SaveSoon()
    {
        isSaveScheduled = true;
        await Delay.Seconds(SecondsFromChangeToSave);
        isSaveScheduled = false;
        Save(wait: false);
    }
}
