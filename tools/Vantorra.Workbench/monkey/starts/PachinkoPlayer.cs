namespace Vantorra.Workbench;

/// <summary>A player who has just unlocked pachinko, on its page.</summary>
public sealed class PachinkoPlayer : IMonkeyStart
{
    public void Arrange(GameDriver game) => game.OpenPachinko();
}
