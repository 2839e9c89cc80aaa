using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantorra.Workbench;

/// <summary>Digests of the race courses, kept beside the ghosts so that a course cannot change under them unnoticed.</summary>
public static class CourseFingerprints
{
    public const string ContentPath = "Ghosts/courses.json";

    const int Digits = 16;

    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string[] Recorded() => Content.Load<string[]>(ContentPath);

    /// <summary>One for each level, from its patterns as they are now; comments and spacing do not count.</summary>
    public static string[] Current()
    {
        var mode = ModeFile.Load(GameModeType.Race);
        var patterns = mode.Patterns
            .SelectMany(file => JsonNode.Parse(Content.ReadText($"levels/{file}.json"), documentOptions: Lenient)!["patterns"]!.AsObject())
            .ToDictionary(pattern => pattern.Key, pattern => pattern.Value.ToJson());
        return [.. mode.Levels.Select(level => Digest(string.Concat(level.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(Pattern))))];

        string Pattern(string slot) => patterns.GetValueOrDefault(slot)
            ?? throw new LaunchException($"A race cannot draw \"{slot}\" at random: its ghosts need one course.");
    }

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..Digits];
}
