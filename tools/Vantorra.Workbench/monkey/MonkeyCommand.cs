namespace Vantorra.Workbench;

/// <summary>Lets the monkey play, and counts what it broke.</summary>
public sealed class MonkeyCommand : ICommand
{
    public string Usage => "monkey --minutes M";

    public string Summary => "random play for M minutes of game time; it must always get home";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        double minutes = arguments.Take("--minutes", Numbers.Real, "a number") ?? throw new LaunchException("monkey needs --minutes.");
        arguments.RejectRest();

        using var game = new GameDriver(options);
        var monkey = new Monkey(game, options.Seed ?? 0, Console.Out);
        monkey.Play(TimeSpan.FromMinutes(minutes));
        Console.WriteLine($"monkey: {monkey.Exceptions} exceptions, {monkey.DeadEnds} dead ends");
        return monkey.Exceptions + monkey.DeadEnds == 0;
    }
}
