namespace Vantorra.Game.Gameplay;

/// <summary>The HUD of a seasonal level, which ends without a banner.</summary>
public sealed class SeasonalEventInGameUIManager : InGameUIManager
{
    protected override void OnPlayerFinish(bool didSkipLevel) => EndRun();
}
