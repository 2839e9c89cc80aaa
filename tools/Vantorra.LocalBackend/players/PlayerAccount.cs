namespace Vantorra.LocalBackend;

/// <summary>One player of one application. Change it only inside a route or while no request is under way.</summary>
public sealed class PlayerAccount
{
    public string Entity = "";
    public string Id = "";
    public string Token = "";
    public List<string> Aliases = [];

    /// <summary>The cloud copy: every value as text.</summary>
    public Dictionary<string, string> Data = [];
}
