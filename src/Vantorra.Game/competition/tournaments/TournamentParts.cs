namespace Vantorra.Game.Competition;

/// <summary>What the tournament's screens share.</summary>
static class TournamentParts
{
    /// <summary>A clock and its time, in a capsule whose width does not follow the digits.</summary>
    public static SceneObject Countdown(out Label text) => Kit.Well(Kit.Frame(280, 72), Box.Round).Holding(
        Kit.Picture("icons/clock", 56).At(Anchor.Left, 12),
        Kit.Title("", 40).Stretched(72, 0, 16, 0).Out(out text));

    public static void RefreshTab() => GameManager.Instance.uiManager.tournamnetTab?.Get<MenuBarTabTournament>()?.UpdatePositionUI();
}
