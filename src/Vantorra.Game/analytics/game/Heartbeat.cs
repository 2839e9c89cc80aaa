namespace Vantorra.Game.Analytics;

/// <summary>Beats at each whole minute of the first forty of one kind of play, counted over the life of the install.</summary>
sealed class Heartbeat(string key, Action beat)
{
    const double LastBeatSeconds = 2400;
    const double SecondsBetweenBeats = 60;

    DataCache? cache;
    double seconds;

    bool IsRunning => cache != null;

    public void Start()
    {
        if (IsRunning)
            return;

        cache = Services.Find<DataCache>();
        seconds = cache?.GetFloat(key, 0) ?? 0;
    }

    public void Stop()
    {
        Store();
        cache = null;
    }

    public void Advance(float deltaTime)
    {
        if (!IsRunning || seconds > LastBeatSeconds)
            return;

        int minutesBefore = (int)(seconds / SecondsBetweenBeats);
        seconds += deltaTime;
        if ((int)(seconds / SecondsBetweenBeats) == minutesBefore)
            return;

        Store();
        beat();
    }

    /// <summary>Not done in every frame, which would keep the save file being rewritten.</summary>
    public void Store() => cache?.SetFloat(key, (float)seconds, saveOnline: false);
}
