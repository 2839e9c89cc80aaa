namespace Vantorra.Workbench;

public sealed partial class GameDriver
{
    const double LongestDrop = 60;

    /// <summary>From the home page to the pachinko page, as a player who has just reached its rank.</summary>
    public void OpenPachinko()
    {
        Home();
        var game = GameManager.Instance;
        var unlock = game.trophyRoadManager.GetMode(GameModeType.Pachinko, lockedOnly: false)!;
        if (!game.pachinkoManager.IsModeUnlocked)
        {
            game.xpManager.PlayerXp.CurrentXpLevel = unlock.level;
            game.trophyRoadManager.StandAt(unlock.level, 0);
            unlock.Claim(delayed: false);
            Home();
        }

        Tap("Pachinko Widget");
    }

    /// <summary>Loads a board without the menus, and waits for the ball.</summary>
    public void EnterBoard(PachinkoLevelType board)
    {
        if (GameManager.Instance == null)
            Home();

        GameManager.Instance!.pachinkoManager.PachinkoLevelId = (int)board;
        EnterLevel(GameModeType.Pachinko, 1);
        WaitForBall();
    }

    public PlayerController WaitForBall()
    {
        WaitUntil(() => PlayerController.player != null, "the ball");
        return PlayerController.player!;
    }

    /// <summary>Waits, swings and lets go, each for a time that the seed picks.</summary>
    public void LetBallGo(int seed)
    {
        var random = new Random(seed);
        WaitForBall();
        Wait(random.NextDouble() * 1.5);
        Press();
        Wait(0.1 + random.NextDouble() * 2);
        Release();
    }

    /// <summary>Plays the board on screen until the ball is in a bucket.</summary>
    public void DropBall(int seed)
    {
        var ball = WaitForBall();
        LetBallGo(seed);
        WaitUntil(() => ball.HasFinished, "the ball to reach a bucket", LongestDrop);
    }

    /// <summary>Lays the ball into a bucket, counted from 1.</summary>
    public void SinkBall(int bucket)
    {
        var ball = WaitForBall();
        Wait(0.5);
        ball.Transform.Position = Scene.FindAll<PachinkoRewardPeg>().Single(peg => peg.bucket == bucket).Transform.Position;
        WaitUntil(() => ball.HasFinished, "the ball to reach the bucket");
    }
}
