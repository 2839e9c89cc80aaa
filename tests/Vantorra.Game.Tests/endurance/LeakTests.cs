using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

public sealed class LeakTests(ITestOutputHelper output)
{
    static GameManager Game => GameManager.Instance;

    [Fact]
    public void LevelsLeaveNothingBehind()
    {
        using var game = new GameDriver();
        new EverythingUnlocked().Arrange(game);
        game.Home();
        LoadEveryGhost();
        AssertFlat(game, "levels", Effort.Of(quick: 10, full: 1000),
        [
            _ => Play(() => game.Tap("Play")),
            round => Play(() => game.EnterLevel(GameModeType.Challenge, 1 + round % 30)),
            round => Play(() => game.EnterLevel(GameModeType.MechanicalGrapple, 1 + round % 30)),
            round =>
            {
                game.EnterLevel(GameModeType.Race, 1 + round % 10);
                game.Race(PilotStyle.Decent, new Random(round));
                game.ReachEndScreen();
            },
            round =>
            {
                game.EnterBoard(Enum.GetValues<PachinkoLevelType>()[round % 7]);
                game.DropBall(round);
            },
        ]);

        void Play(Action enter)
        {
            enter();
            if (!game.Fly(PilotStyle.Steady, attempts: 10).Finished)
                PlayerController.player!.ForceFinish();
            game.ReachEndScreen();
        }
    }

    [Fact]
    public void PopupsLeaveNothingBehind()
    {
        using var game = new GameDriver();
        new MidGame().Arrange(game);
        game.Home();
        var items = Game.shopController.GetAllItems();
        var skin = new PopUpFullScreenData(items[0].UnlockScreen, items[0], PopUpFullScreen.SkinUnlockMode.Normal);
        AssertFlat(game, "popups", Effort.Of(quick: 20, full: 1000),
        [
            _ => game.Tap("Roulette"),
            _ => Open(UIPopup.TrophyRoadPopup),
            _ => Open(UIPopup.NotEnoughCoinsPopup),
            _ => Open(UIPopup.UpdateNamePopup),
            _ => Open(UIPopup.EndGamePopup, skin),
            .. items.Where(item => CollectionLockedManager.PopupFor(item) != null).DistinctBy(CollectionLockedManager.PopupFor)
                .Select(item => (Action<int>)(_ => Open(CollectionLockedManager.PopupFor(item)!.Value, item))),
        ]);

        void Open(UIPopup popup, object? data = null)
        {
            UIFlowManager.Instance.OpenCustomPopup(popup, data);
            game.WaitForPopup(popup);
        }
    }

    /// <summary>The game keeps each ghost that it has met, so its memory grows until it has met them all.</summary>
    static void LoadEveryGhost()
    {
        foreach (var ghost in GhostSaver.Load().saves.Values.SelectMany(course => course.Values).SelectMany(saves => saves ?? []))
        {
            GhostDataHandler2D.ReceiveReplay(ghost.name, ghost.GetData()!);
            GhostDataHandler2D.LoadGhost(ghost.name);
        }
    }

    /// <summary>Takes the steps in turn, going home after each. Some rounds come first, so that pools and caches are full.</summary>
    void AssertFlat(GameDriver game, string what, int count, Action<int>[] steps)
    {
        int rounds = (count + steps.Length - 1) / steps.Length;
        var before = Repeat(Effort.Of(quick: rounds, full: rounds / 4));
        var after = Repeat(rounds);
        string growth = $"{after.GrowthSince(before)}\nDestroyed objects are held by:\n{after.Holders}";
        output.WriteLine($"Growth over {rounds * steps.Length} {what}: {after.GrowthSince(before)}");

        // Whatever is left behind once in a round shows as at least one more for each.
        Assert.True(after.SceneObjects - before.SceneObjects < rounds, $"Scene objects pile up: {growth}");
        Assert.True(after.Listeners - before.Listeners < rounds, $"Listeners pile up: {growth}");
        Assert.True(after.Objects < before.Objects * 1.05, $"Objects pile up: {growth}");

        Census Repeat(int times)
        {
            // Counting down makes each count follow the same round: the last level of each mode stays in memory.
            for (int round = times - 1; round >= 0; round--)
            {
                foreach (var step in steps)
                {
                    step(round);
                    game.Home();
                }
            }

            // So do the last two popups, and a trophy road among them would outweigh any leak.
            for (int popup = 0; popup < 2; popup++)
            {
                UIFlowManager.Instance.OpenCustomPopup(UIPopup.NotEnoughCoinsPopup);
                game.Home();
            }

            game.Wait(10);
            var census = new Census();
            output.WriteLine(Effort.IsFull ? $"{census}, {GC.GetTotalMemory(forceFullCollection: true) / 1024} KB of heap" : $"{census}");
            return census;
        }
    }
}
