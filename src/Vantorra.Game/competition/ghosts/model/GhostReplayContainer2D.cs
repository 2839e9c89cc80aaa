/*
 * Groups the tracks that are started and paused together. A recording is first turned into a
 * template with hidden objects, and a live replay then copies those tracks, so that several
 * replays of one name can run side by side under different ids.
 */
namespace Vantorra.Game.Competition;

/// <summary>A replay of several objects, addressed by its <see cref="uniqueID"/>.</summary>
public sealed class GhostReplayContainer2D(string name, List<GhostReplayStruct2D> replayCollection)
{
    public readonly string name = name;
    public readonly string uniqueID = Rng.NewGuid().ToString();
    public readonly List<GhostReplayStruct2D> replayCollection = replayCollection;

    /// <summary>Whether it is playing.</summary>
    public bool replay;

    public GhostReplayContainer2D(GhostReplayStruct2D track) : this(track.name, [track])
    {
    }

    /// <summary>The template of a recording.</summary>
    public GhostReplayContainer2D(GhostRecordContainer2D recording)
        : this(recording.name, recording.recordCollection.ConvertAll(record => new GhostReplayStruct2D(record)))
    {
    }

    /// <summary>A live replay of a template.</summary>
    public GhostReplayContainer2D(GhostReplayContainer2D template) : this(template.name, CopyTracks(template.replayCollection))
    {
    }

    /// <summary>
    /// The first track stands for the whole: steps 0, 0.02 and 0.04 give 0.04. Without tracks or
    /// samples it is 0.
    /// </summary>
    public float Duration => replayCollection is [{ timeSteps: [.., float last] }, ..] ? last : 0;

    /// <summary>
    /// The first track's renderer decides for all: once it is gone, the copy is empty. Otherwise
    /// only tracks whose own object is gone are left out.
    /// </summary>
    static List<GhostReplayStruct2D> CopyTracks(List<GhostReplayStruct2D> tracks) => tracks is [var first, ..] && first.mySprite.IsAlive()
        ? [.. tracks.Where(track => track.ghostObject.IsAlive()).Select(track => new GhostReplayStruct2D(track))]
        : [];
}
