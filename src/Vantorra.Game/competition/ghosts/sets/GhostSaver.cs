namespace Vantorra.Game.Competition;

/// <summary>The catalogue of the built-in ghosts, and the choice of one for a race.</summary>
public sealed partial class GhostSaver : ICheckedContent
{
    public const string ContentPath = "Ghosts/catalogue.json";

    /// <summary>The ghosts by level key, which is the level's number less 1, and by difficulty.</summary>
    public Dictionary<int, Dictionary<GhostDifficulty, List<GhostSave>?>> saves = [];

    public static GhostSaver Load() => Content.Load<GhostSaver>(ContentPath);

    public GhostSave? GetRandomSaveForRace(int level, int spawnPoint, GhostDifficulty difficulty)
    {
        if (!saves.TryGetValue(level, out var filed))
            return null;
        if (difficulty != GhostDifficulty.Any)
            return filed.GetValueOrDefault(difficulty)?.Shuffled().Find(save => save.spawnPoint == spawnPoint);

        return SortDifficultiesWithWeight([.. filed.Keys])
            .Select(drawn => GetRandomSaveForRace(level, spawnPoint, drawn))
            .FirstOrDefault(save => save != null);
    }

    /// <summary>A weighted random order. Places that are left once all weights are used up go to beginners.</summary>
    public GhostDifficulty[] SortDifficultiesWithWeight(GhostDifficulty[] difficulties)
    {
        var weights = RaceGhostsManager.Instance.GetWeightFromTournamentWins();
        var bag = difficulties.SelectMany(difficulty => Enumerable.Repeat(difficulty, weights.GetValueOrDefault(difficulty))).ToList();
        var order = new GhostDifficulty[difficulties.Length];
        for (int place = 0; place < order.Length; place++)
        {
            var drawn = order[place] = bag.Count == 0 ? GhostDifficulty.Beginner : bag.Random();
            bag.RemoveAll(difficulty => difficulty == drawn);
        }

        return order;
    }

    public void Check()
    {
        foreach (var (level, filed) in saves)
            ContentException.Require(!filed.ContainsKey(GhostDifficulty.Any), $"saves.{level}", "nothing is filed under Any");

        var twice = saves.Values.SelectMany(AllOf).CountBy(save => save.name).FirstOrDefault(count => count.Value > 1).Key;
        ContentException.Require(twice == null, "saves", $"two ghosts are named \"{twice}\"");
    }

    static IEnumerable<GhostSave> AllOf(Dictionary<GhostDifficulty, List<GhostSave>?> filed) => filed.Values.SelectMany(list => list ?? []);
}
