namespace Vantorra.Game.UI;

/// <summary>Hides a graphic in the listed modes.</summary>
public sealed class GraphicDisabledByGameMode : Component
{
    /// <summary>Unless it is set, the graphic beside this component.</summary>
    public Graphic? graphic;
    public List<GameModeType> gameModes = [];

    protected override void OnEnabled() =>
        (graphic ??= Get<Graphic>())?.Enabled = !gameModes.Contains(GameManager.Instance.modeManager.CurrentGameModeType);
}
