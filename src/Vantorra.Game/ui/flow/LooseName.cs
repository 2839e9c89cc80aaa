namespace Vantorra.Game.UI;

/// <summary>The form in which the names of screens and scroll destinations are compared.</summary>
static class LooseName
{
    public static string Of(string name) => name.Trim().ToLowerInvariant();
}
