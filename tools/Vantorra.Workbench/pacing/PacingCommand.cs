/*
 * Lets a Newcomer play in rounds of stages, spending and, unless told otherwise, other modes,
 * while a PacingDiary writes to the console. The diary's comparisons and summary are printed at
 * the end. It is a measurement without a pass mark, so a run that completes returns true.
 */
namespace Vantorra.Workbench;

/// <summary>Measures how fast a new player gets to things.</summary>
public sealed class PacingCommand : ICommand
{
    const int Minutes = 90;

    public string Usage => "pacing [stages]";

    public string Summary =>
        $"a newcomer's first {Minutes} minutes: unlocks, purchases, coins and XP; with \"stages\" no other mode is played";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        string? word = arguments.TakeWord();
        if (word is not (null or "stages"))
            throw new LaunchException($"pacing does not know \"{word}\".");

        arguments.RejectRest();
        using var game = new GameDriver(options);
        game.Home();
        var diary = new PacingDiary(game, Console.Out);
        var newcomer = new Newcomer(game, diary, new Random(options.Seed ?? 0));
        // Checked only between rounds: one that starts at minute 89 is played out.
        while (diary.Minutes < Minutes)
        {
            newcomer.PlayStages();
            newcomer.Spend();
            if (word == null)
                newcomer.PlayOtherModes();
        }

        foreach (string line in diary.Ways)
            Console.WriteLine(line);
        Console.WriteLine($"pacing: {diary.Summary}");
        return true;
    }
}
