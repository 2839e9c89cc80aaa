/*
 * Passes a board type or a number of tickets from the editor's fields to the pachinko manager once
 * the tester runs the action.
 */
namespace Vantorra.Game.Testers;

/// <summary>Picks the next pachinko board, and gives tickets.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatPachinko : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public PachinkoLevelType pachinkoLevel = PachinkoLevelType.FullPegs;

    [ExposeField(GroupName = VACheats.Group)]
    public int currentPachinkoTickets = 1;

    public override string GetConsoleDisplayName => "Pachinko";

    static PachinkoManager Pachinko => GameManager.Instance.pachinkoManager;

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetPachinkoLevel() => Pachinko.PachinkoModeConfig.LevelType = pachinkoLevel;

    /// <summary>
    /// Adds to the count, where the unlocking of the mode on the Modes page sets it: 3 tickets and
    /// a field of 1 give 4.
    /// </summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void AddPachinkoTickets() =>
        Pachinko.PachinkoTickets.Add(currentPachinkoTickets, shouldTriggerChangeEvent: true, saveOnline: false);
}
