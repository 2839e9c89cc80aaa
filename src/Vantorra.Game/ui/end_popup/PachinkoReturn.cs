namespace Vantorra.Game.UI;

/// <summary>Brings the player back to a fresh board once the screens of an item won in pachinko have all closed.</summary>
static class PachinkoReturn
{
    static readonly AppLocal<Routine?> waiting = new();

    // The mode stays set in the menus, where an unlock has nothing to do with the board.
    static bool IsInPachinko =>
        GameManager.Instance.modeManager.CurrentGameModeType == GameModeType.Pachinko
        && UIFlowManager.Instance.CurrentPage is UIPage.PachinkoPage or UIPage.InGamePage or UIPage.EndGamePage;

    /// <summary>The game manager owns the wait, which outlasts the popup that starts it.</summary>
    public static void Start()
    {
        if (IsInPachinko && waiting.Value is not { IsRunning: true })
            waiting.Value = GameManager.Instance.StartRoutine(OnPachinkoEndGameFlowEnded());
    }

    static IEnumerator OnPachinkoEndGameFlowEnded()
    {
        var flow = UIFlowManager.Instance;
        yield return Wait.Until(() => !flow.HasPopups);
        if (!IsInPachinko)
            yield break;

        flow.OpenCustomPage(UIPage.PachinkoPage);
        GameManager.Instance.pachinkoManager.ResetPachinko();
    }
}
