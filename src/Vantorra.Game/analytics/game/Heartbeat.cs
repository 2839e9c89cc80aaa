namespace Vantorra.Game.Analytics;

/// <summary>Beats at each whole minute of the first forty of one kind of play, counted over the life of the install.</summary>
sealed class Heartbeat(string key, Action beat)
{
    public const float LastBeatSeconds = 2400;

    const float SecondsBetweenBeats = 60;

    DataCache? cache;

    /// <summary>The seconds counted so far, over every run.</summary>
    public float StoredSeconds => Services.Find<DataCache>()?.GetFloat(key, 0) ?? 0;

    public void Start() => cache ??= Services.Find<DataCache>();

    public void Stop() => cache = null;

    /// <summary>Each counted frame is stored, so a run that is killed loses only what the save had not yet written.</summary>
    public void Advance(float deltaTime)
    {
        if (cache == null)
            return;

        float before = cache.GetFloat(key, 0);
        if (before > LastBeatSeconds)
            return;

        float after = before + deltaTime;
        cache.SetFloat(key, after, saveOnline: false);
        if ((int)(after / SecondsBetweenBeats) > (int)(before / SecondsBetweenBeats))
            beat();
    }
}
