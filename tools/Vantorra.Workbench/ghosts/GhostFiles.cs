/*
 * Groups the ghosts by level and writes each group as a JSON file of ghost names and Base64
 * recordings. The catalogue lists the same ghosts by level and difficulty, and each entry's name
 * and path lead to its recording. The fingerprints and swing numbers go beside them.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorra.Workbench;

/// <summary>
/// Writes recorded ghosts into a content folder: a resource for each course, the catalogue, and what they were recorded under.
/// </summary>
public static class GhostFiles
{
    /// <summary>
    /// The fixed line break gives the same files on every platform, and the relaxed encoder leaves
    /// the "+" of Base64 and apostrophes unescaped.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(string contentFolder, List<RecordedGhost> ghosts, string[] fingerprints, Dictionary<string, string> swing)
    {
        var courses = ghosts.GroupBy(ghost => ghost.Level).ToList();
        foreach (var course in courses)
            Save(GhostSave.PathOfLevel(course.Key), course.ToDictionary(ghost => ghost.Name, ghost => Convert.ToBase64String(ghost.Bytes)));

        var saves = courses.ToDictionary(
            course => course.Key,
            course => course.GroupBy(ghost => ghost.Skill.Difficulty).ToDictionary(skill => skill.Key, skill => skill.Select(Entry)));
        Save(GhostSaver.ContentPath, new { saves });
        Save(CourseFingerprints.ContentPath, fingerprints);
        Save(SwingTuning.ContentPath, swing);

        void Save(string path, object record) =>
            File.WriteAllText(Path.Combine(contentFolder, path), JsonSerializer.Serialize(record, Format) + "\n");
    }

    /// <summary>
    /// The property names become the JSON keys as they stand, so renaming one changes the
    /// catalogue's format.
    /// </summary>
    static object Entry(RecordedGhost ghost) => new
    {
        name = ghost.Name,
        spawnPoint = ghost.SpawnPoint,
        skin = ghost.Skill.Skins[ghost.SpawnPoint],
        duration = ghost.Seconds,
        path = GhostSave.PathOfLevel(ghost.Level),
    };
}
