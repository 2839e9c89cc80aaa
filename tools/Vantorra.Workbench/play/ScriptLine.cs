/*
 * Splits one script line into words, the first being the step's name and the rest arguments
 * counted from 0. Conversion to numbers waits until a step asks for it.
 */
using System.Text.RegularExpressions;

namespace Vantorra.Workbench;

/// <summary>A step's name and its arguments. Inside double quotes, \" is a quote, \\ a backslash and \n a line break.</summary>
public sealed partial class ScriptLine(int number, string source)
{
    /// <summary>
    /// The source must hold a non-blank character, or Name has no word to return; Script.Parse
    /// skips empty lines first.
    /// </summary>
    readonly string[] words = [.. Word.Matches(source).Select(Unquote)];

    public string Name => words[0];

    public int ArgumentCount => words.Length - 1;

    public string Text(int argument) => words[argument + 1];

    public double Number(int argument) =>
        Numbers.Real(Text(argument)) ?? throw new StepFailedException($"\"{Text(argument)}\" is not a number.");

    public int Integer(int argument) =>
        Numbers.Integer(Text(argument)) ?? throw new StepFailedException($"\"{Text(argument)}\" is not a whole number.");

    public override string ToString() => $"line {number} ({source})";

    /// <summary>
    /// The group also succeeds for "", which gives an empty argument.
    /// </summary>
    static string Unquote(Match word) => word.Groups["quoted"].Success
        ? Escape.Replace(word.Groups["quoted"].Value, escape => escape.Value == @"\n" ? "\n" : escape.Value[1..])
        : word.Value;

    /// <summary>
    /// A quote that is never closed falls to the second branch and splits at spaces: type "a b has
    /// two arguments.
    /// </summary>
    [GeneratedRegex("""
        "(?<quoted>(?:\\.|[^"\\])*)"|\S+
        """)]
    private static partial Regex Word { get; }

    /// <summary>
    /// One pass from the left: \\n becomes a backslash and an n, not a line break.
    /// </summary>
    [GeneratedRegex("""\\["\\n]""")]
    private static partial Regex Escape { get; }
}
