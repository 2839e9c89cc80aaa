/*
 * Turns the command line into the run of one command and an exit code. Main wraps the words in one
 * Arguments object. Run takes the shared options from it first, then the command's name, and hands
 * the same object on, so that the command reads its own words from it. A command that returns
 * false and a launch or step failure both end in exit code 1, while an exception of another kind
 * is not caught here.
 */
using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>The developers' tool that drives the real game.</summary>
static class Program
{
    const string OptionsHelp = """
        Options, where they apply:
          --data-dir DIR    default: a new temporary folder
          --settings FILE   --seed N   --date ISO8601   --size WxH   --staff
        """;

    [STAThread]
    static int Main(string[] words)
    {
        try
        {
            return Run(new Arguments(words)) ? 0 : 1;
        }
        catch (Exception exception) when (Unwrapped(exception) is LaunchException or StepFailedException)
        {
            Console.Error.WriteLine(Unwrapped(exception).Message);
            return 1;
        }
    }

    // Commands that run games side by side fail with a bundle of exceptions.
    static Exception Unwrapped(Exception exception) => exception is AggregateException { InnerException: { } first } ? first : exception;

    static bool Run(Arguments arguments)
    {
        // Help is answered before the options are parsed, so a malformed seed or date cannot stand
        // in its way.
        if (arguments.TakeFlag("--help"))
        {
            PrintHelp();
            return true;
        }

        var options = LaunchOptions.Take(arguments) with
        {
            Seed = arguments.Take("--seed", Numbers.Integer, "a whole number"),
            Date = arguments.Take("--date", ParseDate, "a date such as 2027-02-14T12:00:00Z"),
            IsStaff = arguments.TakeFlag("--staff"),
        };
        string? name = arguments.TakeWord();
        // The name must equal the first word of a command's usage, case included: "levels [MODE
        // ...]" answers to "levels". A missing name is null, matches nothing and ends in the same
        // message as an unknown one.
        var command = Discovery.All<ICommand>().FirstOrDefault(command => command.Usage.Split(' ')[0] == name)
            ?? throw new LaunchException("Name a command; --help lists them.");
        return command.Run(arguments, options);
    }

    static void PrintHelp()
    {
        Console.WriteLine("Commands:");
        foreach (var command in Discovery.All<ICommand>())
            Console.WriteLine($"  {command.Usage,-34}{command.Summary}");
        Console.WriteLine($"\n{OptionsHelp}\n\nScript steps:");
        foreach (var step in ScriptSteps.All)
            Console.WriteLine($"  {step.Usage}");
    }

    /// <summary>
    /// A text without a zone is read as UTC, and one with an offset is converted: 12:00+02:00
    /// becomes 10:00 UTC.
    /// </summary>
    static DateTime? ParseDate(string text) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var date)
            ? date
            : null;
}
