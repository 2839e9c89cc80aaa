namespace Vantorra.Game.Analytics;

/// <summary>Puts the names of user properties that an earlier version stored in lower snake case, once.</summary>
public static class PatchLowerSnakeCaseProperties
{
    public const string PATCH_ID = "PATCH_LOWER_SNAKE_CASE_PROPERTIES";

    public static void Patch(Dictionary<string, string> properties)
    {
        var cache = Services.Require<DataCacheLocal>();
        if (cache.GetBool(PATCH_ID, false))
            return;

        foreach (string name in properties.Keys.ToArray())
        {
            string patched = StringHarmonization.ToLowerSnakeCase(name);
            if (patched != name && properties.Remove(name, out string? value))
                properties[patched] = value;
        }

        cache.SetDictionary(QuoralyticsClient.DATASTORE_USER_PROP, properties);
        cache.SetBool(PATCH_ID, true);
    }
}
