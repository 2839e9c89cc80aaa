/*
 * Turns script text into a list of lines paired with the step each one matches, then runs them in
 * order. Parsing settles only the step's name and argument count; the values are read when the
 * step runs, so a bad number surfaces midway.
 */
namespace Vantorra.Workbench;

/// <summary>Steps, one to a line. Empty lines and lines that start with # are skipped.</summary>
public sealed class Script
{
    readonly List<(ScriptLine Line, ScriptStep Step)> steps = [];

    /// <summary>Fails on a line that is no step, before anything has run.</summary>
    public static Script Parse(string text)
    {
        var script = new Script();
        // The index is taken before lines are skipped, so reported numbers match the file.
        // Trimming also drops the \r of Windows line ends.
        foreach (var (index, source) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (source.Length == 0 || source[0] == '#')
                continue;

            var line = new ScriptLine(index + 1, source);
            var step = ScriptSteps.All.FirstOrDefault(step => step.Fits(line)) ?? throw Misfit(line);
            script.steps.Add((line, step));
        }

        return script;
    }

    public void Run(GameDriver game)
    {
        foreach (var (line, step) in steps)
        {
            try
            {
                step.Run(game, line);
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"{line}: {failure.Message}");
            }
        }
    }

    static StepFailedException Misfit(ScriptLine line)
    {
        // For "tap 1 2 3" the name matches but no form takes three arguments, so the message
        // offers both tap forms.
        string[] forms = [.. ScriptSteps.All.Where(step => step.Name == line.Name).Select(step => step.Usage)];
        return new StepFailedException(forms.Length == 0
            ? $"{line}: There is no such step."
            : $"{line}: Write {string.Join(" or ", forms)}.");
    }
}
