namespace Vantorra.Workbench;

/// <summary>The trophy road from its foot to its summit, and while XP flows into it.</summary>
public sealed class TrophyRoadGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("road-start", game => Open(game, 0, 5)),
        new("road-modes", game => Open(game, 6, 4)),
        new("road-rank", game => Open(game, 40, 7)),
        new("road-summit", game => Open(game, 124, 3)),
        new("road-gain", game => Gain(game, 3, 6, 8)) { SettleSeconds = 1.25 },
        new("road-gain-two", game =>
        {
            // A stage's own XP, then the XP of the skin that it completed, each told as it flies.
            Gain(game, 0, 5, 1);
            GameManager.Instance.xpManager.AddXP(3);
        })
        { SettleSeconds = 3 },
        new("road-level-up", game => Gain(game, 9, 8, 6)) { SettleSeconds = 2.6 },
        new("road-rank-up-lucky-drop", game =>
        {
            game.SetPlayerLevel(9, 8);
            game.Set("PachinkoUnlocked", 1);
            game.EnterBoard(PachinkoLevelType.PegsAndCups);
            game.LetBallGo(seed: 1);
            game.Wait(1.5);
            game.SinkBall(bucket: 1);
            game.WaitUntil(() => Sight.Shows("New rope!"), "the rope that the rank gives", 30);
            game.Tap("Next");
        })
        { SettleSeconds = 1.5 },
    ];

    static void Open(GameDriver game, int level, int xp)
    {
        game.SetPlayerLevel(level, xp);
        game.Home();
        game.Tap("Trophy Road");
    }

    static void Gain(GameDriver game, int level, int xp, int gain)
    {
        game.SetPlayerLevel(level, xp);
        game.Home();
        GameManager.Instance.xpManager.AddXP(gain);
    }
}
