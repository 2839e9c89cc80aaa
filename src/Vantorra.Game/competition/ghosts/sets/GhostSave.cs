using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Competition;

/// <summary>A built-in ghost in the catalogue. Its bytes lie in its level's text resource, under its name.</summary>
public sealed class GhostSave : IComparable<GhostSave>
{
    /// <summary>A recording goes on for about this long after the finish.</summary>
    public const float SecondsAfterFinish = 0.25f;

    const int NameNumbers = 99999999;
    const string Extension = ".json";
    const string DesignersFolder = "Resources/";

    // The ghosts of a race share one large resource.
    static readonly AppLocal<(string Path, JsonDocument? Resource)> lastRead = new();

    public string name = "";
    public int spawnPoint;

    /// <summary>The id of the skin in which it was recorded.</summary>
    public string skin = "";

    /// <summary>The seconds after the start at which it counts as finished.</summary>
    public float duration = -1;

    public string path = "";

    /// <summary>Where its bytes lay while each ghost had a resource of its own.</summary>
    public string oldPath = "";

    public byte[]? data;

    [JsonConstructor]
    public GhostSave()
    {
    }

    public GhostSave(string name, byte[] data, int spawnPoint, string skin, float duration, string path)
    {
        this.name = name + Rng.Range(0, NameNumbers);
        this.data = data;
        this.spawnPoint = spawnPoint;
        this.skin = skin;
        this.duration = duration - SecondsAfterFinish;
        this.path = path;
        SaveData(data);
    }

    public static string PathOfLevel(int level) => $"Ghosts/{level}{Extension}";

    public int CompareTo(GhostSave? other) => other == null ? 1 : duration.CompareTo(other.duration);

    public JsonObject? GetSaveObject() => ReadLevel() is { } level ? Json.Parse(level.GetRawText()) as JsonObject : null;

    /// <summary>Null when the resource is missing or damaged; empty when it lacks this ghost.</summary>
    public byte[]? GetData()
    {
        if (ReadLevel() is not { } level)
            return null;
        if (!level.TryGetProperty(name, out var text) || text.ValueKind == JsonValueKind.Null)
            return [];

        return text.ValueKind == JsonValueKind.String && text.TryGetBytesFromBase64(out byte[]? bytes) ? bytes : null;
    }

    public byte[]? GetOldData() => oldPath.Length == 0 ? null : Content.FindBytes(oldPath);

    public void SaveData(byte[]? bytes)
    {
        var level = GetDesignersObject() ?? [];
        level[name] = Convert.ToBase64String(bytes ?? []);
        WriteSaveObject(level);
    }

    /// <summary>Writes into the designers' folder, from which the file is copied into the content by hand.</summary>
    public void WriteSaveObject(JsonObject level) => DataFiles.WriteText(DesignersFolder + path, level.ToJson());

    public void DeleteGhostData()
    {
        if (GetDesignersObject() is { } level && level.Remove(name))
            WriteSaveObject(level);
    }

    /// <summary>Moves the bytes from a resource of their own into the level's. False when that was done before.</summary>
    public bool ConvertToNextFormat(int level)
    {
        if (oldPath.Length > 0)
            return false;

        (oldPath, path) = (path, PathOfLevel(level));
        SaveData(GetOldData());
        return true;
    }

    /// <summary>Undoes a conversion.</summary>
    public void ChangePath()
    {
        if (oldPath.Length > 0)
            (path, oldPath) = (oldPath, "");
    }

    /// <summary>Valid until another resource is read.</summary>
    JsonElement? ReadLevel()
    {
        if (lastRead.Value.Path != path || lastRead.Value.Resource == null)
        {
            lastRead.Value.Resource?.Dispose();
            lastRead.Value = (path, ReadResource());
        }

        if (lastRead.Value.Resource?.RootElement is not { } root)
            return null;

        var level = root.ValueKind == JsonValueKind.Array ? root.EnumerateArray().FirstOrDefault() : root;
        return level.ValueKind == JsonValueKind.Object ? level : null;
    }

    // Read in place, in the pooled buffer that the last one gave back: a new megabyte would hold up the race's first frame.
    JsonDocument? ReadResource()
    {
        string resource = path.Replace(Extension, "");
        using var file = Content.Open(resource + Extension);
        if (file == null)
        {
            Log.Error($"[GhostSave.GetSaveObject] File not found at {resource}...");
            return null;
        }

        try
        {
            return JsonDocument.Parse(file);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // An edit builds on the last one, which is not in the content yet.
    JsonObject? GetDesignersObject() => Json.Parse(DataFiles.ReadText(DesignersFolder + path)) as JsonObject ?? GetSaveObject();
}
