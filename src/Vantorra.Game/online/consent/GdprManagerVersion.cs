namespace Vantorra.Game.Online;

/// <summary>The version of the consent popup, which is uploaded with the answers.</summary>
public static class GdprManagerVersion
{
    public const string Version = "6.2.2";
}
