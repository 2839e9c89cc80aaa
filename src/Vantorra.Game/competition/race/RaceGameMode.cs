namespace Vantorra.Game.Competition;

/// <summary>The mode in which a level drawn at random is played against ghosts.</summary>
public sealed class RaceGameMode : GameMode
{
    public int spawnIndex;

    static RaceGhostsManager Race => RaceGhostsManager.Instance;

    public override bool OnLoadLevel()
    {
        if (!base.OnLoadLevel())
            return false;

        var saver = Race.saver;
        currentLevel = saver.saveReplay || saver.forceLevelRace ? saver.levelToSave + 1 : Rng.Range(1, DefinedLevelCount + 1);
        spawnIndex = Race.Init(currentLevel - 1);
        return true;
    }

    public override bool AfterLoadLevel()
    {
        var label = SetupSpawnPoints(spawnIndex, true);
        ModeManager.currentSpawnName = StartTemplate.SpawnName(spawnIndex);
        Race.SetupStartingUI(label);
        return true;
    }

    public override void SpawnPlayer(SceneObject? spawnPoint) => Race.StartRace(() => base.SpawnPlayer(spawnPoint));

    /// <summary>Shows each racer's start marker and answers the player's countdown label, or hides all spawn points.</summary>
    public TextRenderer? SetupSpawnPoints(int playerSpawn, bool enable)
    {
        TextRenderer? label = null;
        for (int index = 0; index <= StartData.MostRivals; index++)
        {
            if (Scene.Find(StartTemplate.SpawnName(index)) is not { } point)
                continue;
            if (!enable)
            {
                // The point itself stays findable, since the character returns to it.
                foreach (var marker in point.Transform.Children)
                    marker.SceneObject.SetActive(false);
                continue;
            }

            var playerMarker = point.Transform.FindChild("PlayerSpawn");
            playerMarker?.SceneObject.SetActive(index == playerSpawn);
            point.Transform.FindChild("GhostSpawn")?.SceneObject.SetActive(index != playerSpawn);
            if (index == playerSpawn)
                label = playerMarker?.FindChild("Canvas")?.FindChild("CountText")?.SceneObject.Get<TextRenderer>();
        }

        return label;
    }
}
