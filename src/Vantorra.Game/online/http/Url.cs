namespace Vantorra.Game.Online;

/// <summary>Joins the parts of an address.</summary>
public static class Url
{
    public const char PathSeparator = '/';

    public static string Join(params ReadOnlySpan<string> parts) => string.Join(PathSeparator, parts);
}
