namespace Vantorra.Workbench;

/// <summary>A player who has never played.</summary>
public sealed class FreshInstall : IMonkeyStart
{
    public void Arrange(GameDriver game)
    {
    }
}
