/*
 * Feeds spoilt save files and ghost files to the game. A Mutator with a fixed seed spoils sound
 * bytes, and Findings records exceptions and excessive allocation along with the mutator's last
 * change. A save must be readable whatever its bytes, while a ghost may be refused, but only with
 * InvalidDataException.
 */
using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

public sealed class MutatedFileTests(ITestOutputHelper output)
{
    [Fact]
    public void NoSaveFileBreaksTheStoreOrTheStart()
    {
        const int InputsForOneStart = 200;
        int inputs = Effort.Of(quick: 600, full: 100_000);
        var mutator = new Mutator(seed: 1);
        // Reading a file may allocate 16 MB at most, which exposes a length taken from spoilt
        // bytes. Whole starts keep the larger default.
        var (reads, starts) = (new Findings(output) { MegabytesAllowed = 16 }, new Findings(output));
        for (int input = 0; input < inputs; input++)
        {
            byte[] file = mutator.Spoil(RichSave.Bytes);
            using var game = RichSave.Resume(file);
            reads.Try(() => mutator.LastChange, () => _ = Preferences.Keys);
            // Starts are slow, so only each 200th file is played: inputs 0, 200 and 400 of a quick
            // run's 600.
            if (input % InputsForOneStart == 0)
                starts.Try(() => mutator.LastChange, () => RichSave.LookAround(game));
        }

        reads.AssertNone($"{inputs} save files read");
        starts.AssertNone($"{inputs / InputsForOneStart} of them played");
    }

    [Fact]
    public void AGhostFileIsRefusedOrReplayed()
    {
        const int InputsForOneGame = 500;
        int inputs = Effort.Of(quick: InputsForOneGame, full: 100_000);
        int replayed = 0;
        var mutator = new Mutator(seed: 2);
        var findings = new Findings(output) { MegabytesAllowed = 16 };
        for (int round = 0; round < inputs / InputsForOneGame; round++)
        {
            using var game = new GameDriver();
            game.Home();
            var ghosts = GhostSaver.Load().saves.Values.SelectMany(course => course.Values).SelectMany(saves => saves ?? []).ToList();
            byte[] sound = ghosts[round % ghosts.Count].GetData()!;
            for (int input = 0; input < InputsForOneGame; input++)
                findings.Try(() => mutator.LastChange, () => replayed += TryReplay(game, mutator.SpoilBytes(sound)) ? 1 : 0);
        }

        findings.AssertNone($"{inputs} ghost files, {replayed} of them replayed");
        // Both outcomes must occur. If all were refused, or all replayed, the mutations would be
        // too harsh or too mild to test anything.
        Assert.InRange(replayed, 1, inputs - 1);
    }

    /// <summary>
    /// Returns false for a refusal. Other exceptions pass through to Findings as faults.
    /// </summary>
    static bool TryReplay(GameDriver game, byte[] file)
    {
        const string Name = "spoilt";
        var tool = GhostTool2D.instance;
        // All files share one name, so a replay cached from an earlier file must go before this
        // one is loaded.
        GhostDataHandler2D.CachedReplays.Remove(Name);
        tool.receiveReplay(Name, file);
        try
        {
            tool.startReplaying(tool.loadReplay(Name));
        }
        catch (InvalidDataException)
        {
            return false;
        }

        game.Frames(3);
        tool.StopAllReplays();
        return true;
    }
}
