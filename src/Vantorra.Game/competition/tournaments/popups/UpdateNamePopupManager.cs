/*
 * Edits the player's name and tells the static event's listeners about it. Open loads the current
 * name, sets the length limit and listens for submission; Close ends that subscription and stops a
 * focus still pending. Submission and the button both go through SaveAndClose, which stores the
 * text by Save and then dismisses the popup.
 */
namespace Vantorra.Game.Competition;

/// <summary>Lets the player choose the name that the boards show.</summary>
public sealed class UpdateNamePopupManager : APopup
{
    const float FocusDelay = 0.2f;

    static readonly AppLocal<Action<string>?> nameChanged = new();

    // Set by the layout.
    public TextInput input = null!;

    string previousName = "";

    /// <summary>Shared by all copies of the popup, since its listeners come before the copy that raises it.</summary>
    public static event Action<string>? OnNameChanged
    {
        add => Handlers.Add(ref nameChanged.Value, value);
        remove => Handlers.Remove(ref nameChanged.Value, value);
    }

    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    public override bool Open(object? data)
    {
        input.CharacterLimit = Tournaments.GetRandomNameGenerator.MaxLength;
        input.Submitted += SaveAndQuit;
        input.Text = previousName = GetPlayerName();
        StartRoutine(FocusSoon());
        return true;
    }

    public override void Close()
    {
        StopAllRoutines();
        input.Submitted -= SaveAndQuit;
    }

    public string GetPlayerName() => Tournaments.GetPlayerName();

    public void SaveAndQuit(string text) => SaveAndClose();

    public void SaveAndClose()
    {
        Save(input.Text);
        Dismiss();
    }

    public void Save(string? playerName)
    {
        // An empty text leaves the stored name as it is, but SaveAndClose still dismisses the
        // popup.
        if (string.IsNullOrEmpty(playerName))
            return;

        string name = Tournaments.GetRandomNameGenerator.TruncateStringIfNeeded(playerName);
        Tournaments.SavePlayerName(name);
        // Listeners are told even of an unchanged name; only the analytics event needs a
        // difference from the name that Open loaded.
        nameChanged.Value?.Invoke(name);
        if (name != previousName)
            AnalyticsCenter.Service?.SendEvent("name changed");
    }

    IEnumerator FocusSoon()
    {
        yield return Wait.RealSeconds(FocusDelay);
        input.Focus();
    }
}
