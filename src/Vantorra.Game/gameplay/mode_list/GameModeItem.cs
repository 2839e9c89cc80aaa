using System.Text.Json.Serialization;

namespace Vantorra.Game.Gameplay;

/// <summary>How a mode is presented on the modes page.</summary>
public sealed class GameModeItem
{
    /// <summary>For a seasonal mode, the id of its event.</summary>
    public required string Id { get; init; }

    public required string DisplayName { get; init; }

    public required string Description { get; init; }

    public required GameModeType Mode { get; init; }

    public required Sprite Icon { get; init; }

    public required Sprite Background { get; init; }

    public required Sprite Image { get; init; }

    [JsonIgnore]
    public GameMode GameMode => GameManager.Instance.modeManager.GetGameMode(Mode)!;

    [JsonIgnore]
    public Template ButtonTemplate => () => ModeButtonLayout.Build(this);
}
