/*
 * Races one course over and over with the autopilot and keeps one recording for each pairing of
 * skill and spawn point. UsualSeconds first finds a decent player's median time, and BestTake then
 * aims at a multiple of it. Both run their attempts through Take, and LastRecording turns the
 * latest attempt into bytes. All takes share one game, one random sequence and one recording name,
 * so their order matters.
 */
namespace Vantorra.Workbench;

/// <summary>Records the ghosts of one course: of many runs by the autopilot, those nearest to each skill's pace.</summary>
public sealed class CourseRecorder(GameDriver game, int level)
{
    const int RunsForPace = 41;
    const int MostTakes = 40;
    const float NearEnough = 0.015f;

    /// <summary>
    /// Less than a whole step, so samples a full step apart stay. Of samples half a step apart,
    /// every second one goes.
    /// </summary>
    const float ClosestSamples = 0.75f * Time.DefaultFixedStep;
    const float SmallestMove = 0.07f;
    const int SpawnPoints = StartData.MostRivals + 1;

    readonly Random random = new(level);

    public List<RecordedGhost> Record()
    {
        game.Home();
        // Needed before the pace runs too, since Take reads its time from the recording.
        GhostSaver.Load().saveReplay = true;
        float usual = UsualSeconds();
        return [.. GhostSkill.All.SelectMany(skill => Enumerable.Range(0, SpawnPoints).Select(spawn => BestTake(skill, spawn, usual)))];
    }

    /// <summary>
    /// Keeps the files small: drops what a replay could not show, in the slow motion and where the character hardly moves.
    /// </summary>
    static void DropCrowdedSamples(OrderedDictionary<float, GhostTransform2D> samples)
    {
        // The first and last samples always stay. After a removal the index stands still, so the
        // next sample is measured against the same kept one, and slow drift is kept once it adds
        // up to SmallestMove.
        for (int index = 1; index < samples.Count - 1;)
        {
            var (time, sample) = samples.GetAt(index);
            var (keptTime, kept) = samples.GetAt(index - 1);
            bool looksTheSame = Vector3.Distance(sample.position, kept.position) < SmallestMove && sample.scale == kept.scale;
            if (looksTheSame || time - keptTime < ClosestSamples)
                samples.RemoveAt(index);
            else
                index++;
        }
    }

    float UsualSeconds()
    {
        // Falls are null and drop out here. An even count takes the later of the middle two: of
        // four times, the third.
        float[] times =
            [.. Enumerable.Range(0, RunsForPace).Select(run => Take(PilotStyle.Decent, run % SpawnPoints)).OfType<float>().Order()];
        return times.Length > 0 ? times[times.Length / 2] : throw game.Failure($"A decent player never finishes race {level + 1}.");
    }

    RecordedGhost BestTake(GhostSkill skill, int spawnPoint, float usual)
    {
        var skin = ShopController.Instance.GetItem(skill.Skins[spawnPoint])!;
        skin.UnlockSilently();
        skin.Select(true);

        // With five spawn points, a beginner on level 0 aims at 1.58 - 2 * 0.18 = 1.22 times the
        // usual at spawn 0, and at 1.94 times at spawn 4. Adding the level moves the fastest place
        // from course to course.
        float aim = usual * (skill.Pace + skill.Spread * ((spawnPoint + level) % SpawnPoints - SpawnPoints / 2));
        // No time counts as infinitely far off, so the first finish always becomes the best.
        float Miss(float? seconds) => Math.Abs((seconds ?? float.PositiveInfinity) / aim - 1);

        RecordedGhost? best = null;
        for (int take = 0; take < MostTakes && Miss(best?.Seconds) > NearEnough; take++)
        {
            // The bytes are taken at once, because the next take records under the same name.
            if (Take(skill.Style.Varied(random), spawnPoint) is { } seconds && Miss(seconds) < Miss(best?.Seconds))
                best = new RecordedGhost(level, spawnPoint, skill, seconds, LastRecording());
        }

        return best ?? throw game.Failure($"The autopilot never finishes race {level + 1} from spawn point {spawnPoint}.");
    }

    /// <summary>Records one attempt, and answers its time; null for a fall.</summary>
    float? Take(PilotStyle style, int spawnPoint)
    {
        GhostSaver.Load().spawnPointToSave = spawnPoint;
        game.EnterLevel(GameModeType.Race, level + 1);
        if (!game.Race(style, random, attempts: 1).Finished)
            return null;

        game.WaitUntil(() => GhostRecordHandler2D.trackedObjects.Count == 0, "the end of the recording");
        return GhostDataHandler2D.LoadGhost(PlayerGhostController.NameToRecord).Duration - GhostSave.SecondsAfterFinish;
    }

    byte[] LastRecording()
    {
        string file = GhostSaver.Load().nameToSave;
        // Thinned in the cache before the save, so that the file gets the smaller recording; the
        // blocking save has to end before the file is read back.
        DropCrowdedSamples(GhostDataHandler2D.SaveCache[PlayerGhostController.NameToRecord].recordCollection.Single().ghostMovements);
        GhostTool2D.instance.saveRecordingFromCache(PlayerGhostController.NameToRecord, blocking: true, file);
        return GhostTool2D.instance.shareReplay(file) ?? throw game.Failure("The recording was not written.");
    }
}
