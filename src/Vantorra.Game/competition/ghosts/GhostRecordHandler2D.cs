/*
 * Runs at each fixed step over the shared list trackedObjects and adds a movement to every track
 * of a recording whose waiting steps are over. Recordings without tracks are passed over.
 */
namespace Vantorra.Game.Competition;

/// <summary>Samples the recordings in progress at the fixed steps.</summary>
public sealed class GhostRecordHandler2D : Component
{
    static readonly AppLocal<List<GhostRecordContainer2D>> recordings = new(() => []);

    public static List<GhostRecordContainer2D> trackedObjects => recordings.Value;

    protected override void OnFixedStep()
    {
        foreach (var recording in trackedObjects)
        {
            if (recording.recordCollection is not [var first, ..])
                continue;
            // The first track's counter decides for the whole recording, which keeps its tracks in
            // step. With skipStep 2, the steps that find 0 and 1 are skipped.
            if (first.skipped != first.skipStep)
            {
                first.skipped++;
                continue;
            }

            foreach (var record in recording.recordCollection)
                record.AddMovement(Time.FixedTime);
        }
    }
}
