using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Ads;

/// <summary>Reads the name by which a settings file refers to one of the service's screens.</summary>
sealed class AdScreenConverter : JsonConverter<Template>
{
    public override Template Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString() switch
    {
        "LoadingScreen" => LoadingScreenLayout.Build,
        "WaitingForRewardScreen" => WaitingForRewardScreenLayout.Build,
        var name => throw new JsonException($"there is no screen \"{name}\""),
    };

    public override void Write(Utf8JsonWriter writer, Template value, JsonSerializerOptions options) => throw new NotSupportedException();
}
