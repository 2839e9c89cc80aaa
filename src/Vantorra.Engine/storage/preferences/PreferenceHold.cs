namespace Vantorra.Engine;

/// <summary>One reason to keep the preference file as it is. Ending it twice ends it once.</summary>
sealed class PreferenceHold(PreferenceStore store) : IDisposable
{
    bool isReleased;

    public void Dispose()
    {
        if (isReleased)
            return;

        isReleased = true;
        store.Release();
    }
}
