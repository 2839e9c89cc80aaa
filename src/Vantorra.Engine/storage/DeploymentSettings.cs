using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Engine;

/// <summary>
/// The addresses and secrets of one deployment: texts by name, read from a file that holds one JSON object.
/// They are never built in, so every one of them may be empty.
/// </summary>
public sealed class DeploymentSettings
{
    public const string FileName = "settings.json";

    public static readonly DeploymentSettings Empty = new(ImmutableSortedDictionary.Create<string, string>(StringComparer.Ordinal));

    readonly ImmutableSortedDictionary<string, string> values;

    DeploymentSettings(ImmutableSortedDictionary<string, string> values, string? problem = null)
    {
        this.values = values;
        Problem = problem;
    }

    public static DeploymentSettings Current => App.Current.Host.Settings;

    /// <summary>Why a file could not be used, so that the app can say so once it logs; null when nothing went wrong.</summary>
    public string? Problem { get; }

    /// <summary>The setting's text; empty when it is not set.</summary>
    public string this[string name] => values.GetValueOrDefault(name, "");

    /// <summary>The file that was asked for or, given none, the data folder's own if it has one.</summary>
    /// <exception cref="InvalidDataException">The file cannot be used; the message says why, in one line.</exception>
    public static DeploymentSettings Load(string? path, string dataFolder)
    {
        string usual = Path.Combine(dataFolder, FileName);
        return path == null && !Path.Exists(usual) ? Empty : Load(path ?? usual);
    }

    /// <inheritdoc cref="Load(string?, string)"/>
    public static DeploymentSettings Load(string path)
    {
        // A pipe would hold the start in its opening for ever.
        if (PrivateFile.Obstacle(path) is { } obstacle)
            throw Unusable(path, $"it is {obstacle}");

        JsonObject members;
        try
        {
            members = Json.Parse(File.ReadAllText(path)) as JsonObject ?? throw Unusable(path, "it does not hold a JSON object");
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            throw Unusable(path, exception.Message);
        }

        var settings = Empty;
        foreach (var (name, value) in members)
        {
            if (value?.GetValueKind() != JsonValueKind.String)
                throw Unusable(path, $"\"{name}\" is not a text");
            settings = settings.With(name, value.AsText());
        }

        return settings;
    }

    /// <summary>The contents of the file whose path the setting holds; null when it is not set or the file cannot be read.</summary>
    public byte[]? ReadFile(string name)
    {
        try
        {
            return File.Exists(this[name]) && PrivateFile.Obstacle(this[name]) == null ? File.ReadAllBytes(this[name]) : null;
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            return null;
        }
    }

    /// <summary>No settings at all, and the reason why.</summary>
    public static DeploymentSettings Unusable(string problem) => new(Empty.values, problem);

    public DeploymentSettings With(string name, string value) => new(values.SetItem(name, value), Problem);

    public void Save(string path) =>
        PrivateFile.Replace(
            path,
            JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { WriteIndented = true }),
            sync: false);

    static InvalidDataException Unusable(string path, string reason) => new($"The settings file {path} cannot be used: {reason}");
}
