namespace Vantorra.Workbench;

/// <summary>Measures, by real races, how a player fares against the ghosts of one weight table.</summary>
public static class RaceOdds
{
    const int RacesOnACourse = 24;

    /// <summary>The player's place in each race. The last place is always a cut-off.</summary>
    public static List<int> Places(GameDriver game, int level, int table, PilotStyle style)
    {
        game.Home();
        var race = RaceGhostsManager.Instance;
        race.difficultiesWeightList = [RaceTuning.Load().difficultiesWeightList[table]];
        var random = new Random(level);
        List<int> places = [];
        while (places.Count < RacesOnACourse)
        {
            game.EnterLevel(GameModeType.Race, level + 1);
            game.Race(style, random);
            places.Add(race.myRank);
        }

        return places;
    }

    public static string Describe(List<int> places, int[] trophiesPerPosition) =>
        $"wins {Percent(places, 1),3}%, mean place {places.Average():0.0}, cut off {Percent(places, StartData.MostRivals + 1),3}%, "
        + $"{places.Average(place => trophiesPerPosition[Math.Min(place, trophiesPerPosition.Length) - 1]):0.0} trophies a race";

    static int Percent(List<int> places, int place) => 100 * places.Count(taken => taken == place) / places.Count;
}
