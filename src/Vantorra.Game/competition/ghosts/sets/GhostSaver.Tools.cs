using System.Globalization;

namespace Vantorra.Game.Competition;

// The designers' switches and tools.
public sealed partial class GhostSaver
{
    /// <summary>While it is set, a race has no ghosts and no countdown, and the player's run is recorded.</summary>
    public bool saveReplay;

    public string nameToSave = "PlayerReplaySave";

    /// <summary>Makes every race use <see cref="levelToSave"/>.</summary>
    public bool forceLevelRace;

    public int spawnPointToSave = 1;
    public int levelToSave;
    public GhostDifficulty difficultyToSave;

    public void Init() => saveReplay = false;

    public string StartGhost(string name) => "";

    public void StopGhost(string name)
    {
    }

    public void RandomSkin() => ShopController.Instance.GetAllItemsFor(ShopCategory.SKINS).ToList().Random()?.Select(true);

    public void SaveLastReplay()
    {
        var ghosts = GhostTool2D.instance;
        if (!ghosts.IsAlive())
        {
            Log.Error("GhostSaver:Can not save while not playing!");
            return;
        }

        float duration = ghosts.getReplayDuration(ghosts.loadReplay(PlayerGhostController.NameToRecord));
        ghosts.saveRecordingFromCache(PlayerGhostController.NameToRecord, true, nameToSave);
        SaveGhostWithData(nameToSave, ghosts.shareReplay(nameToSave), duration);
    }

    /// <summary>Filing from inside the game is retired: the workbench's "ghosts" command writes the catalogue.</summary>
    public void SaveGhostWithData(string name, byte[]? data, float duration)
    {
        if (!saveReplay)
            return;

        saves.TryAdd(levelToSave, []);
        saves[levelToSave].TryAdd(difficultyToSave, []);
        throw new NotSupportedException(
            "Removed for shell v4 compatibility: SkinScriptable is not used anymore, but was left so the existing ghosts run fine");
    }

    /// <summary>Converts the ghosts of every level but the first to one resource for each level.</summary>
    public void FixData()
    {
        foreach (var save in saves.Where(level => level.Key != 0).SelectMany(level => AllOf(level.Value)))
            SubFixData(save);
    }

    public void SubFixData(GhostSave? save)
    {
        // A path that is converted already has a file's name where the level's number was.
        if (save?.path.Split('/') is [_, var folder, ..] && short.TryParse(folder, CultureInfo.InvariantCulture, out short level))
            save.ConvertToNextFormat(level);
    }
}
