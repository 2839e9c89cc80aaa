namespace Vantorra.Engine;

/// <summary>Writes copies of the preferences one at a time. A copy that is overtaken by a newer one is never written.</summary>
sealed class PreferenceWriter(PreferenceFile file)
{
    readonly Lock writing = new();
    PreferenceSet? waiting;
    volatile bool hasFailed;

    /// <summary>The last write failed, so the file is behind even if nothing has changed since.</summary>
    public bool HasFailed => hasFailed;

    public void Offer(PreferenceSet copy) => Volatile.Write(ref waiting, copy);

    public void WriteInBackground()
    {
        if (Volatile.Read(ref waiting) != null)
            Task.Run(() => Log.Guard(WriteNow));
    }

    /// <summary>Forgets the copy that waits, as a killed process would, and waits for a write that is under way.</summary>
    public void Abandon()
    {
        Volatile.Write(ref waiting, null);
        lock (writing)
        {
        }
    }

    /// <summary>Also waits for a write that is under way.</summary>
    public void WriteNow()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref waiting, null) is not { } copy)
                return;

            try
            {
                file.Write(copy);
                hasFailed = false;
            }
            catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
            {
                if (!hasFailed)
                    Log.Error($"Progress could not be saved; the game goes on and will try again. {exception.Message}");
                hasFailed = true;
            }
        }
    }
}
