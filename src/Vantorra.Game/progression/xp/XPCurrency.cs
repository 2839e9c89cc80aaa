namespace Vantorra.Game.Progression;

/// <summary>All the XP that the player has ever gained.</summary>
public sealed class XPCurrency() : PersistentValue("XP_currency")
{
    public override string KeySuffix => "_currency";
}
