namespace Vantorra.Desktop;

/// <summary>A command line, from which options are taken one by one until nothing is left.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> rest = [.. words];

    public bool TakeFlag(string option) => rest.Remove(option);

    /// <summary>The word after the option; null when the option is not given.</summary>
    public string? Take(string option)
    {
        int place = rest.IndexOf(option);
        if (place < 0)
            return null;
        if (place + 1 == rest.Count || rest[place + 1].Length == 0 || IsOption(rest[place + 1]))
            throw new LaunchException($"{option} needs a value.");

        string value = rest[place + 1];
        rest.RemoveRange(place, 2);
        return value;
    }

    /// <param name="expected">What to tell the user when <paramref name="parse"/> answers null.</param>
    public T? Take<T>(string option, Func<string, T?> parse, string expected) where T : struct => Take(option) is { } text
        ? parse(text) ?? throw new LaunchException($"{option} needs {expected}, not \"{text}\".")
        : null;

    /// <summary>The first word, unless it is an option.</summary>
    public string? TakeWord()
    {
        if (rest is not [var word, ..] || IsOption(word))
            return null;

        rest.RemoveAt(0);
        return word;
    }

    public void RejectRest()
    {
        if (rest.Count > 0)
            throw new LaunchException($"\"{rest[0]}\" is not understood; --help lists the options.");
    }

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
