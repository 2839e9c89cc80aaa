namespace Vantorra.Game.Ads;

/// <summary>Merges the parameter maps of ads events.</summary>
static class AdParameters
{
    /// <summary>The first value of a key wins. Answers <paramref name="parameters"/> itself.</summary>
    public static Dictionary<string, object?> AddMissing(this Dictionary<string, object?> parameters, Dictionary<string, object?>? more)
    {
        foreach (var (key, value) in more ?? [])
            parameters.TryAdd(key, value);
        return parameters;
    }

    /// <summary>Writes into the given map, or into a new one.</summary>
    public static Dictionary<string, object?> Setting(this Dictionary<string, object?>? parameters, string key, object? value)
    {
        parameters ??= [];
        parameters[key] = value;
        return parameters;
    }
}
