namespace Vantorra.Game.Testers;

/// <summary>A page without members, which the editor therefore does not show.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatIncentives : AVACheat
{
    public override string GetConsoleDisplayName => "Incentives";
}
