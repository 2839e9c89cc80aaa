namespace Vantorra.Game.Online;

/// <summary>What kind of configuration was picked. The numbers are stored, and analytics sends the names.</summary>
public enum CONFIG_TYPE
{
    NONE,
    BASELINE,
    AB_TEST,
}
